using Groundwork.Game.State;

namespace Groundwork.Game.Screens.VehicleSelection;

/// <summary>Keeps the saved roster in step with the vehicle-selection screen's vehicle list.</summary>
public class PlayerDataHandler
{
    /// <summary>Reconciles the saved roster with the screen's vehicles, saves, copies the saved lock states onto the screen's records and returns them.</summary>
    public PlayerAttributes[] CheckSaveDataPlayers(PlayerAttributes[] Players)
    {
        var record = SaveData.Loaded;
        var saved = record.Players;
        var screen = Players.Select(p => new PlayerStats { Name = p.Name, Lock = p.Locked }).ToList();
        if (saved.Count == 0)
            record.Players = screen;
        else if (Players.Length > saved.Count)
            saved.AddRange(giveUnique(saved, screen));
        else if (Players.Length < saved.Count)
            foreach (var gone in giveUnique(screen, saved))
                saved.RemoveAll(p => p.Name == gone.Name);
        KVO_SaveLoad.SaveProgress();
        CopyLocks(record.Players, Players);
        return Players;
    }

    /// <summary>Copies, in <paramref name="Big"/>'s order, every entry of <paramref name="Big"/> whose name no entry of <paramref name="Small"/> has.</summary>
    public List<PlayerStats> giveUnique(List<PlayerStats> Small, List<PlayerStats> Big) =>
        Big.Where(b => Small.All(s => s.Name != b.Name))
           .Select(b => new PlayerStats { Name = b.Name, Lock = b.Lock })
           .ToList();

    // Lock states go over by position where the names agree; a saved roster longer than the screen
    // list (duplicate names) must not run past the screen's records.
    private static void CopyLocks(List<PlayerStats> saved, PlayerAttributes[] screen)
    {
        var count = Math.Min(saved.Count, screen.Length);
        for (var i = 0; i < count; i++)
            if (screen[i].Name == saved[i].Name)
                screen[i].Locked = saved[i].Lock;
    }
}
