using Moonrest.Desktop;

namespace Moonrest.Tests;

public sealed class SaveFileTests : SaveFolderTest
{
    string? OnDisk => Sql("SELECT group_concat(key || '=' || value, ' ') FROM (SELECT * FROM prefs ORDER BY key)") as string;

    [Fact]
    public void A_finished_frame_reaches_the_disk_by_itself_and_a_half_finished_one_never()
    {
        using (var file = Open())
        {
            Commit(file, new() { ["a"] = "1", ["b"] = "달" });
            WaitUntil(() => OnDisk == "a=1 b=달");

            Commit(file, new() { ["a"] = "2" });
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
        Sql("CREATE TRIGGER full BEFORE INSERT ON prefs WHEN new.key = 'b' BEGIN SELECT RAISE(ABORT, 'disk full'); END");

        Commit(file, new() { ["a"] = "2", ["b"] = "2" });
        WaitUntil(() => !Reports.IsEmpty);
        Commit(file, new() { ["a"] = "3", ["c"] = "3" });
        await Task.Delay(TimeSpan.FromSeconds(1.3)); // Long enough for a retry to fail as well.
        Assert.Equal("a=1", OnDisk);

        Sql("DROP TRIGGER full");
        WaitUntil(() => OnDisk == "a=3 b=2 c=3");
        Assert.Contains("disk full", Assert.Single(Reports));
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
        Open().Dispose();

        object[] Files() =>
            [.. new DirectoryInfo(Folder).GetFiles().Select(file => (file.Name, file.Length, file.LastWriteTimeUtc))];
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_refused_in_one_line()
    {
        File.WriteAllText(SavePath, "");
        var folder = Path.Combine(SavePath, "inside");

        var message = Assert.Throws<StartupException>(() => SaveFile.Open(folder, Reports.Enqueue)).Message;

        Assert.StartsWith($"The game cannot be saved in \"{folder}\"", message);
        Assert.DoesNotContain('\n', message);
    }

    static void WaitUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, TimeSpan.FromSeconds(10)));
}
