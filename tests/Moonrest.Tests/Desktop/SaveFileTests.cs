/*
 * Checks that the save survives failed writes, deleted files and second copies of the game. Tests
 * commit frames to a SaveFile, whose writer puts them on disk in the background, and then look at
 * the database through separate SQL or by opening the save again. WaitUntil waits for the writer
 * to act by itself, while Flush forces the matter and tells whether it succeeded. Folder, file and
 * reports belong to the test, so a SaveFile must be disposed before the same save can be reopened.
 */
using System.Diagnostics;
using Moonrest.Desktop;

namespace Moonrest.Tests;

public sealed class SaveFileTests : SaveFolderTest
{
    /// <summary>
    /// The inner query sorts the rows so that the joined text can be compared. An empty table gives
    /// a database null, which the cast turns into null.
    /// </summary>
    string? OnDisk => Sql("SELECT group_concat(key || '=' || value, ' ') FROM (SELECT * FROM prefs ORDER BY key)") as string;

    [Fact]
    public void A_finished_frame_reaches_the_disk_by_itself_and_a_half_finished_one_never()
    {
        using (var file = Open())
        {
            Commit(file, new() { ["a"] = "1", ["b"] = "달" });
            WaitUntil(() => OnDisk == "a=1 b=달");

            Commit(file, new() { ["a"] = "2" });
            // Set without a commit can be read back at once, but closing the file drops it, so the
            // reopened save still has the committed value.
            file.Set("b", "half");
            Assert.Equal("half", file.Get("b"));
        }

        using var reopened = Open();
        Assert.Equal(("2", "달", null), (reopened.Get("a"), reopened.Get("b"), reopened.Get("c")));
        Assert.Equal(SaveRecovery.None, reopened.Recovery);
        Assert.Empty(Reports);
    }

    [Fact]
    public async Task A_failed_write_leaves_the_save_whole_is_reported_once_and_is_tried_again()
    {
        using var file = Open();
        Commit(file, new() { ["a"] = "1" });
        WaitUntil(() => OnDisk == "a=1");
        // Refuses key b alone. As b shares a transaction with a, the new value of a must not reach
        // the disk either.
        Sql("CREATE TRIGGER full BEFORE INSERT ON prefs WHEN new.key = 'b' BEGIN SELECT RAISE(ABORT, 'disk full'); END");

        Commit(file, new() { ["a"] = "2", ["b"] = "2" });
        WaitUntil(() => !Reports.IsEmpty);
        // This frame doesn't contain b, yet it can't be written either, because the failed b is
        // still waiting to go with it.
        Commit(file, new() { ["a"] = "3", ["c"] = "3" });
        await Task.Delay(TimeSpan.FromSeconds(1.3)); // Long enough for a retry to fail as well.
        Assert.Equal("a=1", OnDisk);
        Assert.Contains("disk full", file.Trouble?.Message);
        Assert.False(file.Flush());

        Sql("DROP TRIGGER full");
        // Nothing is committed after the trigger goes, so the writer's own retry has to bring the
        // latest values of both frames.
        WaitUntil(() => OnDisk == "a=3 b=2 c=3");
        // The retries failed too, but the trouble was reported once.
        Assert.Contains("disk full", Assert.Single(Reports));
        Assert.Null(file.Trouble);
        Commit(file, new() { ["d"] = "4" });
        Assert.True(file.Flush());
        Assert.Equal("a=3 b=2 c=3 d=4", OnDisk);
    }

    [Fact]
    public async Task Frames_in_quick_succession_share_a_transaction_and_the_journal_stays_small()
    {
        var records = Enumerable.Range(0, 14).ToDictionary(key => $"{key:D2}", _ => new string('x', 2000));
        using var file = Open();
        Commit(file, records);
        WaitUntil(() => Sql("SELECT count(*) FROM prefs") is 14L);
        // Every frame rewrites key 00, so counting its inserts counts the transactions that
        // carried frames.
        Sql("CREATE TABLE writes(n); CREATE TRIGGER counted AFTER INSERT ON prefs WHEN new.key = '00' BEGIN INSERT INTO writes VALUES(1); END");

        var frames = Stopwatch.StartNew();
        for (var frame = 0; frames.Elapsed < TimeSpan.FromSeconds(3); frame++)
        {
            // The frame number in front changes all 14 values, so no record can be skipped as
            // unchanged.
            Commit(file, records.ToDictionary(record => record.Key, record => $"{frame}{record.Value}"));
            await Task.Delay(TimeSpan.FromSeconds(1 / 60.0));
        }
        Assert.True(file.Flush());

        // Three seconds at up to 60 frames a second could commit about 180 frames, which must
        // share at most 12 writes.
        Assert.InRange((long)Sql("SELECT count(*) FROM writes")!, 3, 12);
        var bytes = new DirectoryInfo(Folder).GetFiles("save.db*").Sum(saved => saved.Length);
        // The records alone are 14 * 2000 = 28,000 bytes. A journal that kept 180 frames of them
        // would be about 5 MB, far above the limit.
        Assert.InRange(bytes, 28_000, 400_000);
    }

    [Fact]
    public void A_save_deleted_with_its_folder_under_the_running_game_is_written_anew_from_memory()
    {
        using (var file = Open())
        {
            Commit(file, new() { ["a"] = "1", ["b"] = "1" });
            WaitUntil(() => OnDisk == "a=1 b=1");
            Directory.Delete(Folder, recursive: true);

            // This frame holds b alone, so a can return to the new file only from memory.
            Commit(file, new() { ["b"] = "2" });
            WaitUntil(() => File.Exists(SavePath) && OnDisk == "a=1 b=2");
            Assert.True(file.Flush()); // The file shows before the writer has opened it again; it must not go meanwhile.
            // The lock must have been taken again in the new folder, or a second copy could open
            // the save here.
            Assert.Contains("already running", Assert.Throws<StartupException>(Open).Message);

            File.Delete(SavePath);
            // Nothing new was committed, so Flush itself has to notice that the file is gone.
            Assert.True(file.Flush());
            Assert.Equal("a=1 b=2", OnDisk);

            // Put in its place, the file has the same name but is another.
            File.WriteAllText(Path.Combine(Folder, "stray"), "");
            File.Move(Path.Combine(Folder, "stray"), SavePath, overwrite: true);
            Commit(file, new() { ["c"] = "3" });
            Assert.True(file.Flush());
            Assert.Equal("a=1 b=2 c=3", OnDisk);
        }

        using var reopened = Open();
        Assert.Equal(("1", "2", SaveRecovery.None), (reopened.Get("a"), reopened.Get("b"), reopened.Recovery));
    }

    [Fact]
    public void A_save_deleted_beside_its_journal_is_written_anew_without_the_old_journal()
    {
        using (var file = Open())
        {
            for (var round = 0; round < 3; round++)
            {
                Commit(file, new() { [$"{round}"] = new string('x', 3000), ["a"] = $"{round}" });
                Assert.True(file.Flush());
            }
            // Makes sure that there is a journal to leave behind, without which the deletion below
            // would test nothing.
            Assert.True(new FileInfo(SavePath + "-wal").Length > 0);
            File.Delete(SavePath);

            Commit(file, new() { ["b"] = "2" });
            Assert.True(file.Flush());
            Assert.Null(file.Trouble);
            // A second write after the recovery shows that the new file goes on working, not just
            // that it could be created.
            Commit(file, new() { ["c"] = "3" });
            Assert.True(file.Flush());
            Assert.Equal("0=" + new string('x', 3000) + " 1=" + new string('x', 3000) + " 2=" + new string('x', 3000)
                + " a=2 b=2 c=3", OnDisk);
        }

        using var reopened = Open();
        Assert.Equal(("2", "2", "3", SaveRecovery.None),
            (reopened.Get("a"), reopened.Get("b"), reopened.Get("c"), reopened.Recovery));
        Assert.Equal(["save.db had vanished, so it was written anew."], Reports);
    }

    [Fact]
    public void A_second_copy_is_refused_and_touches_nothing()
    {
        using (var first = Open())
        {
            var before = Files();

            Assert.Contains("already running", Assert.Throws<StartupException>(Open).Message);
            Assert.Equal(before, Files());
        }
        // Once the first copy is closed the save opens again, so the refusal came from the lock
        // and left nothing behind.
        Open().Dispose();

        // The list is built at once, so the earlier one is a snapshot that shows a changed size or
        // write time as well as a new file.
        object[] Files() =>
            [.. new DirectoryInfo(Folder).GetFiles().Select(file => (file.Name, file.Length, file.LastWriteTimeUtc))];
    }

    [Fact]
    public void The_save_stays_locked_to_the_running_game_when_its_lock_file_is_deleted()
    {
        using var first = Open();
        File.Delete(Path.Combine(Folder, "save.lock"));

        // The write gives the running game its chance to lock the save anew. The next test leaves
        // it out before the second copy opens, and there the second copy wins.
        Commit(first, new() { ["a"] = "1" });
        Assert.True(first.Flush());

        Assert.Contains("already running", Assert.Throws<StartupException>(Open).Message);
    }

    [Fact]
    public void A_copy_that_locked_the_save_anew_before_the_running_game_keeps_it_from_writing()
    {
        using var first = Open();
        File.Delete(Path.Combine(Folder, "save.lock"));
        using var second = Open();

        Commit(first, new() { ["a"] = "1" });

        // The second copy now holds the lock, so the first must keep its frame from the disk and
        // say so.
        Assert.False(first.Flush());
        Assert.NotNull(first.Trouble);
    }

    /// <summary>
    /// The cases are a file where the folder should be, a path that leads through a file, and a
    /// usable folder in which save.db is itself a folder.
    /// </summary>
    [Theory]
    [InlineData("file", "that is not a folder")]
    [InlineData("file/inside", "that is not a folder")]
    [InlineData("save.db/", "the save.db in it is a folder")]
    public void A_folder_that_cannot_be_used_is_refused_in_plain_words_and_left_as_it_was(string setup, string cause)
    {
        // The first part of the setup is made: a file, or with a slash a folder. The save folder is the whole.
        var made = Path.Combine(Folder, setup.Split('/')[0]);
        var folder = setup.EndsWith('/') ? Folder : Path.Combine(Folder, setup);
        if (setup.EndsWith('/'))
            Directory.CreateDirectory(made);
        else
            File.WriteAllText(made, "");
        var before = Directory.GetFileSystemEntries(Folder);
        TextLoader.bLoad = false;
        TextLoader.Init();

        var refusal = Assert.Throws<StartupException>(() => SaveFile.Open(folder, Reports.Enqueue));

        Assert.Equal($"The game cannot be saved in \"{folder}\": {cause}.", refusal.InPlayersWords?.Invoke());
        // The plain message need only start like the player's sentence and may go on with details,
        // but must stay on one line.
        Assert.StartsWith($"The game cannot be saved in \"{folder}\"", refusal.Message);
        Assert.DoesNotContain('\n', refusal.Message);
        Assert.Equal(before, Directory.GetFileSystemEntries(Folder));
    }

    /// <summary>
    /// Returns as soon as the condition holds, so the ten seconds are spent only when a test is
    /// about to fail.
    /// </summary>
    static void WaitUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, TimeSpan.FromSeconds(10)));
}
