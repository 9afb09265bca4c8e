/*
 * Checks the translation of raylib's log levels into the game's own.
 */
using Groundwork.Desktop.Logging;
using Groundwork.Engine.Services;
using Raylib_cs;

namespace Groundwork.Desktop.Tests.Logging;

public class RaylibLogTests
{
    /// <summary>
    /// Fatal shares Error with raylib's own Error level, so the mapping cannot be turned back.
    /// </summary>
    [Theory]
    [InlineData(TraceLogLevel.Info, LogLevel.Info)]
    [InlineData(TraceLogLevel.Warning, LogLevel.Warning)]
    [InlineData(TraceLogLevel.Error, LogLevel.Error)]
    [InlineData(TraceLogLevel.Fatal, LogLevel.Error)]
    public void RaylibLevelsMapToTheGameLevels(TraceLogLevel raylib, LogLevel game)
    {
        Assert.Equal(game, RaylibLog.LevelOf((int)raylib));
    }
}
