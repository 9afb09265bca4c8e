/*
 * Tests the preference store and the static Preferences facade in front of it, above all that
 * settings survive damage, foreign files and failed writes. A typical test prepares prefs.json,
 * sets and saves values through one store, and then opens a new store, which knows only what is on
 * disk. Changes stay in memory until Save, which merges them into what the file then holds. A file
 * that cannot be used is kept aside under a .corrupt name, and problems are expected in the log
 * and, where the player is concerned, in StorageNotice.
 */
using Groundwork.Engine.Services;

namespace Groundwork.Engine.Tests.Services;

public class PreferencesTests : ServiceTestBase
{
    private string PrefsPath => Path.Combine(DataFolder, JsonPreferenceStore.FileName);

    [Fact]
    public void SavedValuesOfEveryTypeSurviveIntoANewStore()
    {
        var first = new JsonPreferenceStore();
        first.SetInt("Consent", 1);
        first.SetFloat("Volume", 0.75f);
        first.SetString("LastQuitTime", "12/23/2026 01:00:00");
        first.Save();

        // A second instance shares no memory with the first, so its values can only come from the
        // file.
        var second = new JsonPreferenceStore();
        Assert.Equal(1, second.GetInt("Consent"));
        Assert.Equal(0.75f, second.GetFloat("Volume"));
        Assert.Equal("12/23/2026 01:00:00", second.GetString("LastQuitTime"));
    }

    [Fact]
    public void WarmingUpTheWriterWritesNothingAndChangesNoValue()
    {
        var store = new JsonPreferenceStore();
        store.SetInt("Consent", 1);

        // The warm-up is static and must leave no trace: no file on disk, the unsaved Consent
        // still 1, and no entry under the name "int".
        JsonPreferenceStore.WarmUp();

        Assert.False(File.Exists(PrefsPath));
        Assert.Equal(1, store.GetInt("Consent"));
        Assert.Equal(0, store.GetInt("int"));
    }

    [Fact]
    public void TwoStoresOnOneFolderSeeEachOthersSavesBothWays()
    {
        var a = new JsonPreferenceStore();
        var b = new JsonPreferenceStore();
        // This read makes b load before a has saved. The later reads therefore show that a store
        // notices a newer file and does not stay with its first load.
        Assert.Equal(0, b.GetInt("RateUs"));

        a.SetInt("RateUs", 1);
        a.Save();
        Assert.Equal(1, b.GetInt("RateUs"));

        b.SetInt("RateUs", 2);
        b.Save();
        Assert.Equal(2, a.GetInt("RateUs"));
    }

    [Fact]
    public void SavingMergesUnsavedChangesWithWhatAnotherStoreSaved()
    {
        var a = new JsonPreferenceStore();
        var b = new JsonPreferenceStore();
        a.SetInt("MainMenu", 0);
        b.SetInt("OnPause", 1);
        // Both stores hold a change the other has not seen. When b saves last it must add its key
        // to a's file and not overwrite it with its own view.
        a.Save();
        b.Save();

        var fresh = new JsonPreferenceStore();
        // HasKey is used because the saved value is 0, which GetInt also returns for a missing
        // key.
        Assert.True(fresh.HasKey("MainMenu"));
        Assert.Equal(1, fresh.GetInt("OnPause"));
        Assert.Equal(1, b.GetInt("OnPause"));
    }

    [Fact]
    public void UnsavedChangesAreNotOnDisk()
    {
        var a = new JsonPreferenceStore();
        a.SetInt("IsFirsttime", 1);

        Assert.Equal(1, a.GetInt("IsFirsttime"));
        // The unsaved value is visible in its own store but not to a new one.
        Assert.False(new JsonPreferenceStore().HasKey("IsFirsttime"));
    }

    [Fact]
    public void MissingKeysAndKeysOfAnotherTypeGiveTheDefault()
    {
        Preferences.SetString("Name", "crane");
        // A key read as another type counts as missing and gives the default, without an error.
        Assert.Equal(7, Preferences.GetInt("Name", 7));
        Assert.Equal(2.5f, Preferences.GetFloat("Missing", 2.5f));
        Assert.Equal("none", Preferences.GetString("Missing", "none"));

        // Setting a key with another type replaces the old entry: the string is gone, and the int
        // is the only value left.
        Preferences.SetInt("Name", 3);
        Assert.Equal("fallback", Preferences.GetString("Name", "fallback"));
        Assert.Equal(3, Preferences.GetInt("Name"));
    }

    [Fact]
    public void DeletedKeysStayDeletedAfterSave()
    {
        Preferences.SetInt("A", 1);
        Preferences.SetInt("B", 2);
        Preferences.SetInt("C", 3);
        Preferences.Save();

        // The file still holds A at this point, so the merge on saving has to apply the deletion
        // too, or A would come back.
        Preferences.DeleteKey("A");
        Preferences.Save();
        var reopened = new JsonPreferenceStore();
        Assert.False(reopened.HasKey("A"));
        Assert.True(reopened.HasKey("B"));

        // DeleteAll covers what existed before it; D is set afterwards, within the same unsaved
        // batch, and must be saved.
        Preferences.DeleteAll();
        Preferences.SetInt("D", 4);
        Preferences.Save();
        reopened = new JsonPreferenceStore();
        Assert.False(reopened.HasKey("B"));
        Assert.False(reopened.HasKey("C"));
        Assert.Equal(4, reopened.GetInt("D"));
    }

    /// <summary>
    /// Three sorts of damage: text that does not parse, valid JSON whose root is not an object, and
    /// an object with a value of the wrong type. They are all treated alike.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("[1, 2, 3]")]
    [InlineData("{\"ints\": {\"Consent\": \"yes\"}}")]
    public void ACorruptFileIsLoggedAndReplacedByAnEmptyStore(string content)
    {
        File.WriteAllText(PrefsPath, content);

        var store = new JsonPreferenceStore();
        Assert.Equal(5, store.GetInt("Consent", 5));
        Assert.True(Logged.Contains(LogLevel.Warning, "Preferences file is corrupt"));

        store.SetInt("Consent", 1);
        store.Save();
        Assert.Equal(1, new JsonPreferenceStore().GetInt("Consent"));
        // The damaged content stays available byte for byte beside the new file.
        Assert.Equal(content, File.ReadAllText(PrefsPath + ".corrupt"));
    }

    [Fact]
    public void AFolderNamedLikeTheKeptCopyMakesTheCopyTakeTheNextFreeName()
    {
        // A folder already has the .corrupt name, so the copy goes to .corrupt.1, and the log
        // names the place actually used.
        Directory.CreateDirectory(PrefsPath + ".corrupt");
        File.WriteAllText(PrefsPath, "{ not json");

        var store = new JsonPreferenceStore();
        store.SetInt("Consent", 1);
        store.Save();

        Assert.Equal("{ not json", File.ReadAllText(PrefsPath + ".corrupt.1"));
        Assert.True(Logged.Contains(LogLevel.Info, PrefsPath + ".corrupt.1"));
        Assert.Equal(1, new JsonPreferenceStore().GetInt("Consent"));
    }

    [Fact]
    public void AFileThatExistsButCannotBeReadIsNeverReplacedAndThePlayerIsTold()
    {
        File.WriteAllText(PrefsPath, "{\"ints\": {\"Consent\": 1}}");
        var store = new JsonPreferenceStore();
        // The exclusive handle makes the file present but unreadable. A save that treated this as
        // an empty store would wipe Consent, so it must refuse and keep the change pending.
        using (new FileStream(PrefsPath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            store.SetInt("MusicVolume", 3);
            store.Save();
        }

        Assert.Equal("{\"ints\": {\"Consent\": 1}}", File.ReadAllText(PrefsPath));
        Assert.True(store.HasUnsavedChanges);
        Assert.True(Logged.Contains(LogLevel.Error, "Preferences were not saved"));
        Assert.StartsWith("Settings cannot be saved: prefs.json exists but cannot be read", Assert.Single(StorageNotice.Messages));

        // With the handle closed the same pending change is saved without being set again: Consent
        // comes from the file, MusicVolume from memory. Success also withdraws the notice.
        store.Save();
        Assert.Equal(1, new JsonPreferenceStore().GetInt("Consent"));
        Assert.Equal(3, new JsonPreferenceStore().GetInt("MusicVolume"));
        Assert.Empty(StorageNotice.Messages);
    }

    /// <summary>
    /// /dev/zero never ends and a FIFO can block its reader, so the store has to judge the kind of
    /// the path before it reads any content.
    /// </summary>
    [Theory]
    [InlineData("link to a file")]
    [InlineData("link to /dev/zero")]
    [InlineData("fifo")]
    public void ALinkOrASpecialFileIsKeptAsideUntouchedAndThePlayerIsTold(string what)
    {
        var outside = Path.Combine(DataFolder, "outside.json");
        File.WriteAllText(outside, "{\"ints\": {\"Consent\": 1}}");
        if (what == "fifo")
            DataFileTests.MakeFifo(PrefsPath);
        else
            File.CreateSymbolicLink(PrefsPath, what == "link to a file" ? outside : "/dev/zero");

        var store = new JsonPreferenceStore();
        Assert.Equal(5, store.GetInt("Consent", 5));
        store.SetInt("Consent", 2);
        store.Save();

        // The link leads to a valid preferences file, yet its Consent of 1 was not used above, and
        // the save did not change it.
        Assert.Equal("{\"ints\": {\"Consent\": 1}}", File.ReadAllText(outside));
        Assert.Equal(DataFileKind.File, DataFile.KindOf(PrefsPath));
        // The thing itself is moved aside, so its kind is unchanged, and saving continues in a new
        // regular file.
        Assert.Equal(what == "fifo" ? DataFileKind.Fifo : DataFileKind.Link, DataFile.KindOf(PrefsPath + ".corrupt"));
        Assert.Equal(2, new JsonPreferenceStore().GetInt("Consent"));
        Assert.StartsWith("prefs.json was a", Assert.Single(StorageNotice.Messages));
    }

    [Fact]
    public void AFileLargerThanTheBoundIsKeptAsideLikeADamagedOne()
    {
        // The content is valid JSON padded with spaces, so its size is the only reason to reject
        // it.
        var big = "{\"ints\": {\"Consent\": 1}}" + new string(' ', PreferenceFile.MaxBytes);
        File.WriteAllText(PrefsPath, big);

        var store = new JsonPreferenceStore();
        Assert.Equal(5, store.GetInt("Consent", 5));
        // Nothing was set, but the oversized file must still end up whole under the kept name.
        store.Save();

        Assert.Equal(big, File.ReadAllText(PrefsPath + ".corrupt"));
        Assert.True(Logged.Contains(LogLevel.Warning, "Preferences file is corrupt"));
    }

    [Fact]
    public void APrivateDamagedFileIsKeptOnceAndNoMoreReadable()
    {
        if (!OperatingSystem.IsLinux())
            return;
        File.WriteAllText(PrefsPath, "{ damaged");
        File.SetUnixFileMode(PrefsPath, UnixFileMode.UserRead | UnixFileMode.UserWrite);

        var store = new JsonPreferenceStore();
        store.SetInt("Consent", 1);
        store.Save();
        // The second save finds a healthy file and must not set aside another copy; Single below
        // checks that.
        store.Save();

        var kept = Assert.Single(Directory.GetFiles(DataFolder, "prefs.json.corrupt*"));
        // The kept copy holds the player's data, so it must not become readable to more users than
        // the file was.
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(kept));
    }

    [Fact]
    public void ADataFolderGoneFromUnderTheGameKeepsTheSettingsAndPausesSaving()
    {
        Preferences.SetInt("MusicVolume", 3);
        Preferences.Save();

        Directory.Delete(DataFolder, recursive: true);
        // The folder disappears after a good save. The next save must fail without creating it
        // again, while the values already loaded stay readable from memory.
        Preferences.SetInt("Consent", 1);
        Preferences.Save();

        Assert.Equal(3, Preferences.GetInt("MusicVolume"));
        Assert.False(Directory.Exists(DataFolder));
        Assert.True(Logged.Contains(LogLevel.Error, "the data folder " + DataFolder + " is gone"));
        Assert.Equal("Settings cannot be saved: the data folder is gone. See game.log.", Assert.Single(StorageNotice.Messages));
    }

    [Fact]
    public void TemporariesLeftByACutWriteAreClearedAtTheFirstRead()
    {
        File.WriteAllText(PrefsPath + ".tmp", "{\"ints\": {\"Con");

        // The first read clears the leftover, and its half-written content is not taken as data:
        // Consent gives the default 0.
        Assert.Equal(0, new JsonPreferenceStore().GetInt("Consent"));

        Assert.False(File.Exists(PrefsPath + ".tmp"));
    }

    [Fact]
    public void AFileWithMissingMapsLoadsWhatItHas()
    {
        // One map is null and another is absent; both count as empty, and the empty log shows that
        // this is not treated as damage.
        File.WriteAllText(PrefsPath, "{\"ints\": {\"Consent\": 1}, \"strings\": null}");

        var store = new JsonPreferenceStore();
        Assert.Equal(1, store.GetInt("Consent"));
        Assert.False(store.HasKey("Other"));
        Assert.Empty(Logged.Entries);
    }

    [Fact]
    public void SavingReplacesTheFileWithoutLeavingTemporaryFiles()
    {
        Preferences.SetInt("X", 1);
        Preferences.Save();
        Preferences.SetInt("X", 2);
        // The second save replaces an existing file, which the first did not have to; the folder
        // must hold just prefs.json afterwards.
        Preferences.Save();

        Assert.Equal(new[] { JsonPreferenceStore.FileName }, Directory.GetFiles(DataFolder).Select(Path.GetFileName));
    }

    [Fact]
    public void AFailedSaveIsLoggedKeepsTheValuesAndIsRetried()
    {
        var folder = Path.Combine(DataFolder, "blocked");
        // A plain file takes the folder's name, so nothing can be saved below it.
        File.WriteAllText(folder, "a file where the folder should be");
        var store = new JsonPreferenceStore(folder);
        store.SetInt("Coins", 5);

        store.Save();
        Assert.True(Logged.Contains(LogLevel.Error, "Preferences could not be saved"));
        Assert.Equal(5, store.GetInt("Coins"));
        Assert.True(store.HasUnsavedChanges);

        // A data folder is not made again behind the player's back: the save waits for it to be back.
        File.Delete(folder);
        // The obstacle is gone, but the folder does not exist either, so the change has to stay
        // pending.
        store.Save();
        Assert.True(store.HasUnsavedChanges);
        Directory.CreateDirectory(folder);
        // Coins is not set again: the value kept since the first failure is written now, and only
        // this success clears HasUnsavedChanges.
        store.Save();
        Assert.False(store.HasUnsavedChanges);
        Assert.Equal(5, new JsonPreferenceStore(folder).GetInt("Coins"));
    }

    [Fact]
    public void NonFiniteFloatsRoundTrip()
    {
        // JSON has no number for infinity, so the store needs a form of its own that reads back as
        // the same value.
        Preferences.SetFloat("Inf", float.PositiveInfinity);
        Preferences.Save();

        Assert.Equal(float.PositiveInfinity, new JsonPreferenceStore().GetFloat("Inf"));
    }

    [Fact]
    public void TheFacadeFollowsADataDirectoryChosenAfterStart()
    {
        Preferences.SetInt("Early", 1);
        var other = Path.Combine(DataFolder, "other");
        // The facade has already been used with the old folder here; values set from now on must
        // go to the new one.
        DataDirectory.Path = other;
        Preferences.SetInt("Late", 2);
        Preferences.Save();

        Assert.Equal(2, new JsonPreferenceStore(other).GetInt("Late"));
    }

    [Fact]
    public void ATestStoreReplacesTheFile()
    {
        var memory = new MemoryPreferenceStore();
        // Once a store is assigned, the facade sends its calls there: one Save is counted in
        // memory, and no preferences file appears on disk.
        Preferences.Store = memory;
        Preferences.SetInt("Coins", 10);
        Preferences.Save();

        Assert.Equal(10, memory.GetInt("Coins"));
        Assert.Equal(1, memory.SaveCount);
        Assert.False(File.Exists(PrefsPath));
    }
}
