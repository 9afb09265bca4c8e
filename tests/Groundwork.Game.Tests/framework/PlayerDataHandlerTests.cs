/*
 * Checks how the saved vehicle roster and the vehicle selection screen are brought into line.
 * CheckSaveDataPlayers adds or removes roster entries when the two lists differ in length, then
 * copies saved locks onto the screen entries of the same name. Each test sets a roster, builds a
 * screen and looks at both afterwards, since the call changes both.
 */
using Groundwork.Game.Screens.VehicleSelection;
using Groundwork.Game.State;

namespace Groundwork.Game.Tests;

public class PlayerDataHandlerTests : GameTestBase
{
    /// <summary>
    /// Runs after the base constructor has reset the statics, and gives each test an empty loaded
    /// save to fill.
    /// </summary>
    public PlayerDataHandlerTests() => StartUpLoad();

    private static PlayerAttributes[] Screen(params (string Name, bool Locked)[] vehicles) =>
        vehicles.Select(v => new PlayerAttributes { Name = v.Name, Locked = v.Locked }).ToArray();

    private static void SetRoster(params (string Name, bool Lock)[] entries) =>
        SaveData.Loaded.Players = entries.Select(e => new PlayerStats { Name = e.Name, Lock = e.Lock }).ToList();

    private static (string, bool)[] Roster() => SaveData.Loaded.Players.Select(p => (p.Name, p.Lock)).ToArray();

    [Fact]
    public void FirstVisitTakesTheConfiguredLocksAndSaves()
    {
        var screen = Screen(("A", false), ("B", false), ("C", true), ("D", true), ("E", true));

        var result = new PlayerDataHandler().CheckSaveDataPlayers(screen);

        // The array passed in is updated in place and returned, not replaced.
        Assert.Same(screen, result);
        Assert.Equal(new[] { ("A", false), ("B", false), ("C", true), ("D", true), ("E", true) }, Roster());
        Assert.Equal(new[] { false, false, true, true, true }, result.Select(p => p.Locked));
        // Dropping the instance and loading again takes the roster from disk, which proves that
        // the call saved it.
        SaveData.Instance = null;
        StartUpLoad();
        Assert.Equal(5, SaveData.Loaded.Players.Count);
    }

    [Fact]
    public void NewVehicleIsAppendedAndSavedLocksStay()
    {
        SetRoster(("A", false), ("B", false), ("C", false), ("D", true), ("E", true));
        var screen = Screen(("A", false), ("B", false), ("C", true), ("D", true), ("E", true), ("F", true));

        new PlayerDataHandler().CheckSaveDataPlayers(screen);

        Assert.Equal(new[] { ("A", false), ("B", false), ("C", false), ("D", true), ("E", true), ("F", true) }, Roster());
        // C is unlocked in the save but locked on the screen; the saved lock wins, so a vehicle
        // already unlocked stays so.
        Assert.False(screen[2].Locked);
    }

    [Fact]
    public void VehicleGoneFromTheScreenIsRemoved()
    {
        // Six saved entries against five on the screen: X has no counterpart and goes, while B
        // keeps its saved unlocked state over the screen's lock.
        SetRoster(("A", false), ("B", false), ("X", false), ("C", true), ("D", true), ("E", true));
        var screen = Screen(("A", false), ("B", true), ("C", true), ("D", true), ("E", true));

        new PlayerDataHandler().CheckSaveDataPlayers(screen);

        Assert.Equal(new[] { ("A", false), ("B", false), ("C", true), ("D", true), ("E", true) }, Roster());
        Assert.False(screen[1].Locked);
    }

    [Fact]
    public void EqualLengthWithARenamedVehicleKeepsTheRosterAndTheConfiguredLock()
    {
        // Both lists hold three entries, so nothing is added or removed. A and C match by name and
        // take their saved locks; New finds no match and stays locked as configured.
        SetRoster(("A", false), ("Old", false), ("C", false));
        var screen = Screen(("A", true), ("New", true), ("C", true));

        new PlayerDataHandler().CheckSaveDataPlayers(screen);

        Assert.Equal(new[] { ("A", false), ("Old", false), ("C", false) }, Roster());
        Assert.Equal(new[] { false, true, false }, screen.Select(p => p.Locked));
    }

    [Fact]
    public void LongerSavedRosterWithDuplicateNamesDoesNotRunPastTheScreen()
    {
        // The roster is longer, yet both A entries have a counterpart on the screen, so nothing is
        // removed and it stays at three. Walking the screen by roster index would overrun its two
        // entries.
        SetRoster(("A", false), ("A", false), ("B", false));
        var screen = Screen(("A", true), ("B", true));

        new PlayerDataHandler().CheckSaveDataPlayers(screen);

        Assert.Equal(3, SaveData.Loaded.Players.Count);
        Assert.False(screen[0].Locked);
        Assert.True(screen[1].Locked);
    }

    [Fact]
    public void GiveUniqueCopiesTheEntriesOfBigMissingFromSmall()
    {
        var small = new List<PlayerStats> { new() { Name = "B" } };
        // C sets no lock and is expected to come back locked, because a new PlayerStats starts
        // locked. B is left out by its name.
        var big = new List<PlayerStats> { new() { Name = "A", Lock = false }, new() { Name = "B" }, new() { Name = "C" } };

        var unique = new PlayerDataHandler().giveUnique(small, big);

        Assert.Equal(new[] { ("A", false), ("C", true) }, unique.Select(p => (p.Name, p.Lock)));
        // The result holds copies, so changing a returned entry leaves the source list alone.
        Assert.NotSame(big[0], unique[0]);
    }
}
