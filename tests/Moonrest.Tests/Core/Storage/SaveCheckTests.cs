/*
 * Pins which stores SaveCheck.Verify accepts and which it rejects with InvalidDataException. The
 * constructor builds one sound save and keeps it in hotel as a map from record key to stored text.
 * Tests then unwrap a record, change its JSON and wrap it again through Edit, or replace its whole
 * text through With, before verifying. A second save, made by SaveTutorial, covers rules that hold
 * only during the tutorial.
 */
namespace Moonrest.Tests;

public sealed class SaveCheckTests : RecordsTest
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so edits to this map do not reach other
    /// cases.
    /// </summary>
    Dictionary<string, string> hotel;

    /// <summary>Floors: two public, a guest room under construction, one more public.</summary>
    public SaveCheckTests()
    {
        // This must come first: its resets clear the construction and send managers home, which
        // would undo the values set below.
        SaveHotel(grade: 4);
        (Data.gameData.rebuildFloorIndex, Data.gameData.strRebuildTime) = (2, TimeStamp.FromNow(60));
        // Floor 3 is the last one and public. The damage rows move this manager to 4, which does
        // not exist, and to 2, the closed room.
        Data.managerData.listManager.Add(new() { type = ManagerType.Gold, index = 17, stats = 5, workingFloor = 3 });
        Data.managerData.listManager.Add(new()
        {
            index = Manager.FirstSuperIndex,
            grade = Manager.SuperGrade,
            boostingState = BoostState.Never,
            workingFloor = 1,
        });
        // 5 and the one listed mission together reach 6, a new game's maxMissionNum. A count of 4
        // falls short and is damage; 6 is tolerated.
        Data.missionData.currentMissionNum = 5;
        Data.missionData.listMission.Add(new() { type = MissionType.PublicLevelUp, missionIndex = 3 });
        Data.SaveGameData();
        Data.SaveManagerData();
        Data.SaveMissionData();
        hotel = Snapshot();
        // Proves the unedited save sound, so that a later exception comes from the edit.
        SaveCheck.Verify(hotel);
    }

    /// <summary>
    /// The rows cover values out of range, records that contradict each other, arrays of the wrong
    /// length, and members that are missing, doubled or of the wrong type. In the getGem row both
    /// numbers fit an int but their sum overflows. ":16" is the GuideType.End stored by SaveHotel,
    /// found without its name because the other members of GameSubData are booleans.
    /// </summary>
    [Theory]
    [InlineData("GameData", "\"grade\":4", "\"grade\":8")]
    [InlineData("GameData", "\"grade\":4", "\"grade\":\"four\"")]
    [InlineData("GameData", "\"strOfflineTime\":\"\"", "\"strOfflineTime\":\"noon\"")]
    [InlineData("GameData", "\"strOfflineTime\":\"\"", "\"strOfflineTime\":\"4000000000000000000\"")]
    [InlineData("GameData", "\"strOfflineTime\":\"\"", "\"strOfflineTime\":null")]
    [InlineData("GameData", "\"rebuildFloorIndex\":2", "\"rebuildFloorIndex\":4")]
    [InlineData("GameData", "\"rebuildFloorIndex\":2", "\"rebuildFloorIndex\":1")]
    [InlineData("GameData", "\"exp\":0", "\"exp\":2147483647")]
    [InlineData("GameData", "\"rebuild\":1", "\"rebuild\":50000")]
    [InlineData("GameSubData", ":16", ":39")]
    [InlineData("GameSubData", ":16", ":14")]
    [InlineData("GameSubData", ":16", ":1")]
    [InlineData("MoneyData", "\"useGold\":[0,0]", "\"useGold\":[0]")]
    [InlineData("MoneyData", "\"useGold\":[0,0]", "\"useGold\":[0,NaN]")]
    [InlineData("MoneyData", "\"useGold\":[0,0]", "\"useGold\":[0,1e999]")]
    [InlineData("MoneyData", "\"getGem\":[0,0", "\"getGem\":[2147483647,1")]
    [InlineData("ManagerData", "\"workingFloor\":3", "\"workingFloor\":4")]
    [InlineData("ManagerData", "\"workingFloor\":3", "\"workingFloor\":2")]
    [InlineData("ManagerData", "\"index\":17", "\"index\":18")]
    [InlineData("ManagerData", "\"boostingState\":-1", "\"boostingState\":1")]
    [InlineData("ManagerData", "[{", "[null,{")]
    [InlineData("FloorData", "\"nHaveTotalFloor\":4", "\"nHaveTotalFloor\":5")]
    [InlineData("FloorData", "\"nHavePublic\":3", "\"nHavePublic\":4")]
    [InlineData("FloorData", "\"type\":7", "\"type\":10")]
    [InlineData("FloorData", "\"level\":0", "\"level\":2000000000")]
    [InlineData("MissionData", "\"missionIndex\":3", "\"missionIndex\":4")]
    [InlineData("MissionData", "\"currentMissionNum\":5", "\"currentMissionNum\":4")]
    [InlineData("MissionData", "\"type\":201", "\"type\":99")]
    [InlineData("CookData", "\"dishFoodIndex\":[-1", "\"dishFoodIndex\":[24")]
    [InlineData("CookData", "[1,1,1]", "null")]
    [InlineData("GhostData", "\"openGhostNum\":1", "\"openGhostNum\":21")]
    [InlineData("ArtifactData", "\"listOpenIndex\":[]", "\"listOpenIndex\":[9]")]
    [InlineData("ArtifactData", "[\"\"", "[null")]
    [InlineData("MiniGameData", "\"highScore\":[0", "\"highScore\":[0,0")]
    [InlineData("DailyReward", "\"\"", "\"1.5\"")]
    [InlineData("MonitorInfo", "[0,", "[")]
    [InlineData("Shop", "[false,", "[")]
    [InlineData("UpdateA", "\"strVisitRewardTime\"", "\"other\"")]
    [InlineData("MoneyData", "\"getGold\"", "\"getGolf\"")]
    [InlineData("ManagerData", "\"listManager\"", "\"listManagex\"")]
    [InlineData("ManagerData", ",\"workingFloor\":3", "")]
    [InlineData("DailyReward", "\"openDailyNum\":0,", "")]
    [InlineData("FloorData", "\"selectGrade\":1", "\"selectGrade\":1,\"selectGrade\":0")]
    [InlineData("MissionData", "\"missionIndex\":3", "\"missionIndex\":3,\"missionIndex\":3")]
    [InlineData("ManagerData", "\"nameNumber\":0", "\"nameNumber\":0,\"nameNumber\":0")]
    [InlineData("ManagerData", "\"nameNumber\":0", "\"nameNumber\":\"2nd\"")]
    public void What_the_game_cannot_run_on_is_damage(string key, string from, string to)
    {
        Edit(key, from, to);

        Assert.Throws<InvalidDataException>(() => SaveCheck.Verify(hotel));
    }

    [Fact]
    public void A_record_that_is_missing_or_of_another_shape_is_damage_and_is_named()
    {
        string[] wrongJson = ["{}", "null", "[1]", """{"\uD800 half a character":1}"""];
        // The first three fail before any JSON is read: no text, no Base64, and three bytes that
        // are too few for a stream. The others are wrapped properly around JSON of the wrong
        // shape.
        string[] wrongValues = ["", "not Base64", "AAAA", .. wrongJson.Select(StoredForm.Wrap)];
        foreach (var key in RecordSlots.Keys)
        {
            // Just one record is wrong at a time, and the message must begin with its key.
            foreach (var wrong in wrongValues)
                Assert.StartsWith(key, Assert.Throws<InvalidDataException>(() => SaveCheck.Verify(With(key, wrong))).Message);
        }
    }

    [Fact]
    public void Scrambled_bytes_pass_or_are_damage_but_never_crash_the_check()
    {
        // The fixed seed makes a failure repeatable.
        var random = new Random(1);
        for (var round = 0; round < 3000; round++)
        {
            var key = RecordSlots.Keys[round % RecordSlots.Keys.Length];
            var bytes = Convert.FromBase64String(hotel[key]);
            // One round in three hits the first 25 bytes, where the header and the string's length
            // stand. The others hit the first half of the buffer, since its end may be zero
            // padding. As 3 and 14 share no factor, each record gets both kinds.
            var inHeader = round % 3 == 0;
            bytes[random.Next(inHeader ? 25 : bytes.Length / 2)] = (byte)random.Next(inHeader ? 24 : 256);

            var error = Record.Exception(() => SaveCheck.Verify(With(key, Convert.ToBase64String(bytes))));
            Assert.True(error is null or InvalidDataException, error?.ToString());
        }
    }

    /// <summary>
    /// An unknown member is ignored, though a missing one is damage except for nameNumber. That one
    /// may be absent, but if present it must be a single number, as the damage rows above show.
    /// </summary>
    [Theory]
    [InlineData("GameData", "\"language\":0", "\"language\":9")]
    [InlineData("GameData", "\"useCoin\":0", "\"useCoin\":5,\"unknown\":1")]
    [InlineData("GameData", "\"rebuild\":1", "\"rebuild\":6")] // Out of step with the tower, as in the developer seeds.
    [InlineData("FloorData", "\"rankUpIndex\":1,\"goalLevel\":1", "\"rankUpIndex\":0,\"goalLevel\":0")] // The video mode.
    [InlineData("MissionData", "\"currentMissionNum\":5", "\"currentMissionNum\":6")]
    [InlineData("ManagerData", ",\"nameNumber\":0", "")] // Saved before names were numbered.
    public void What_is_merely_odd_is_not_damage(string key, string from, string to)
    {
        Edit(key, from, to);

        SaveCheck.Verify(hotel);
    }

    [Fact]
    public void Every_step_of_a_tutorial_restart_is_sound()
    {
        SaveTutorial();
        Action[] steps =
        [
            Data.SaveGameSubData, Data.CreateGameData, Data.CreateMissionData,
            Data.CreateGameSubData, Data.CreateFloorData, Data.ResetAllGameData,
        ];
        // The steps run on from each other's state, and the store is checked after each, because a
        // restart could load it at any of these points.
        foreach (var step in steps)
        {
            step();
            SaveCheck.Verify(Snapshot());
        }
    }

    /// <summary>
    /// A tutorial is held to stricter rules: a rankUpIndex of 0 on its floor is damage here, while
    /// the hotel above may have it with a goalLevel of 0.
    /// </summary>
    [Theory]
    [InlineData("FloorData", "\"rankUpIndex\":1", "\"rankUpIndex\":0")]
    [InlineData("FloorData", "\"level\":1", "\"level\":0")]
    [InlineData("GameData", "\"bShowFrontUp\":false", "\"bShowFrontUp\":true")]
    [InlineData("GameSubData", ":13", ":3")]
    public void A_tutorial_that_could_not_be_finished_is_damage(string key, string from, string to)
    {
        SaveTutorial();
        // Edit and Verify work on this map, so the tutorial has to replace the hotel in it.
        hotel = Snapshot();
        Edit(key, from, to);

        Assert.Throws<InvalidDataException>(() => SaveCheck.Verify(hotel));
    }

    /// <summary>
    /// Saves a game in the middle of the tutorial, at GuideType.Gold with one open floor. The reset
    /// comes first, as it would wipe the rest.
    /// </summary>
    void SaveTutorial()
    {
        Data.ResetAllGameData();
        Data.AddSpaFloor();
        (Data.floorData.listFloor[0].level, Data.gameSubData.selectGuideType) = (1, GuideType.Gold);
        Data.missionData.currentMissionNum = 5;
        Data.SaveAllGameData();
    }

    /// <summary>
    /// Works on a copy, so that loops can damage one record after another from the same sound save.
    /// </summary>
    Dictionary<string, string> With(string key, string value) => new(hotel) { [key] = value };

    void Edit(string key, string from, string to)
    {
        var json = StoredForm.Unwrap(hotel[key]);
        // Without this check a row whose text no longer occurs would change nothing, and a row
        // expected to pass would prove nothing.
        Assert.Contains(from, json);
        hotel[key] = StoredForm.Wrap(json.Replace(from, to));
    }
}
