/*
 * Checks what opening a save folder does when the save is damaged or missing. The constructor
 * leaves a closed save and its copy, both holding the same hotel; a test then harms one or both
 * and opens the folder again. AssertOpens compares the reported recovery and the records. It
 * disposes the file without closing it, so a check counts as a crash and not as a proper quit.
 */
namespace Moonrest.Tests;

public sealed class SaveRecoveryTests : SaveFolderTest
{
    public enum Harm { Overwritten, Emptied, CutShort, TableDropped, AllRecordsGone, OneRecordGone, OneRecordGarbled, OneFieldGone, OneKeyRenamed }

    readonly Dictionary<string, string> hotel;

    public SaveRecoveryTests()
    {
        // The folder starts out empty, so the copy that the tests rely on comes from this Close: a
        // commit alone doesn't renew it, as the crash test below shows.
        hotel = SaveHotel(grade: 3);
        using var file = Open();
        Commit(file, hotel);
        file.Close();
    }

    public static TheoryData<Harm> Harms => [.. Enum.GetValues<Harm>()];

    [Theory]
    [MemberData(nameof(Harms))]
    public void A_damaged_save_is_moved_aside_and_all_records_come_back_from_the_copy(Harm harm)
    {
        Do(harm);
        // Read after the harm, so the comparison below proves that the damaged bytes themselves
        // were kept.
        var damaged = File.ReadAllBytes(SavePath);

        AssertOpens(SaveRecovery.RestoredFromCopy, hotel);
        Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(Folder, "save.damaged-1.db")));
        // A second opening finds nothing to recover, which shows that the restored records were
        // written back to the save.
        AssertOpens(SaveRecovery.None, hotel);
    }

    [Fact]
    public void A_save_that_has_vanished_comes_back_too()
    {
        File.Delete(SavePath);

        AssertOpens(SaveRecovery.RestoredFromCopy, hotel);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void Only_without_a_sound_copy_does_the_game_start_anew(bool hasDamagedCopy, int filesKept)
    {
        // With no copy only the damaged save is set aside, which makes one file; with a garbled
        // copy both are, which makes two.
        Do(Harm.OneRecordGarbled);
        File.Delete(CopyPath);
        if (hasDamagedCopy)
            File.Copy(SavePath, CopyPath);

        AssertOpens(SaveRecovery.StartedAnew, []);
        Assert.Equal(filesKept, Directory.GetFiles(Folder, "*.damaged-1.db").Length);
        AssertOpens(SaveRecovery.None, []);
    }

    [Fact]
    public void The_copy_is_renewed_by_a_good_start_but_not_by_a_crash_or_a_quit_in_a_broken_state()
    {
        var later = SaveHotel(grade: 5);
        PlayAndCrash(later);
        Do(Harm.Overwritten);
        AssertOpens(SaveRecovery.RestoredFromCopy, hotel);

        PlayAndCrash(later);
        // This opening finds the later progress sound and renews the copy with it. Closing with a
        // broken FloorData must then leave that copy alone, so the next opening still gets the
        // later records.
        using (var file = Open())
        {
            Commit(file, new() { ["FloorData"] = "broken" });
            file.Close();
        }
        AssertOpens(SaveRecovery.RestoredFromCopy, later);
        Assert.Equal(2, Directory.GetFiles(Folder, "save.damaged-?.db").Length);

        void PlayAndCrash(Dictionary<string, string> progress)
        {
            using var file = Open();
            Commit(file, progress);
        }
    }

    void Do(Harm harm)
    {
        // Each arm only builds an action, so just the chosen harm runs. The first three spoil the
        // file's bytes; the others leave a valid database whose table, records or JSON are wrong.
        var bytes = File.ReadAllBytes(SavePath);
        Action damage = harm switch
        {
            Harm.Overwritten => () => File.WriteAllBytes(SavePath, [.. bytes.Reverse()]),
            Harm.Emptied => () => File.WriteAllBytes(SavePath, []),
            Harm.CutShort => () => File.WriteAllBytes(SavePath, bytes[..(bytes.Length / 2)]),
            Harm.TableDropped => () => Sql("DROP TABLE prefs"),
            Harm.AllRecordsGone => () => Sql("DELETE FROM prefs"),
            Harm.OneRecordGone => () => Sql("DELETE FROM prefs WHERE key = 'GameSubData'"),
            Harm.OneRecordGarbled => () => Sql("UPDATE prefs SET value = substr(value, 1, 40) WHERE key = 'Shop'"),
            Harm.OneFieldGone => () => EditRecord("MoneyData", json => json.Replace("\"getGold\":[0,0,0,0,0,0,0,0,0,0,0,0,0,0,0],", "")),
            _ => () => EditRecord("DailyReward", json => json.Replace("\"openDailyNum\"", "\"openDailyNul\"")),
        };
        damage();
    }

    void EditRecord(string key, Func<string, string> edit)
    {
        var json = StoredForm.Unwrap((string)Sql($"SELECT value FROM prefs WHERE key = '{key}'")!);
        // Fails the test if the edit matched nothing, for example after a field was renamed;
        // otherwise an undamaged save would be tested.
        Assert.NotEqual(json, edit(json));
        Sql($"UPDATE prefs SET value = '{StoredForm.Wrap(edit(json))}' WHERE key = '{key}'");
    }

    void AssertOpens(SaveRecovery recovery, Dictionary<string, string> records)
    {
        using var file = Open();
        Assert.Equal(recovery, file.Recovery);
        // Goes through the known slots and not the expected records, so a slot missing from the
        // dictionary must read as null. An empty dictionary thus demands an empty save.
        Assert.All(RecordSlots.Keys, key => Assert.Equal(records.GetValueOrDefault(key), file.Get(key)));
    }
}
