using Groundwork.Game.Core;
using Groundwork.Game.LevelScene;

namespace Groundwork.Game.Tests.Content;

/// <summary>Every authored level as theory data: its mode and its level number, counted from 1.</summary>
public static class LevelCases
{
    /// <summary>Every mode and level number pair.</summary>
    public static TheoryData<GameModes, int> All()
    {
        var data = new TheoryData<GameModes, int>();
        foreach (var (mode, table) in LevelTables.Plans)
            for (var level = 1; level <= table.Length; level++) data.Add(mode, level);
        return data;
    }
}
