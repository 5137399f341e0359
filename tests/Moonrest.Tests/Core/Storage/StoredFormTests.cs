/*
 * Pins the stored form of the records down to the byte, so that saves stay readable. A record
 * becomes JSON text, which StoredForm.Wrap puts into a binary stream padded with zeros and encoded
 * as Base64; Unwrap goes the other way. Further tests fix the records' keys, members, order and
 * first values, and check that loading and resetting bring back what they should. The Korean
 * system language shows in a new game's language value.
 */
namespace Moonrest.Tests;

public sealed class StoredFormTests() : RecordsTest(systemLanguage: "ko")
{
    /// <summary>
    /// The test clock stands still, so every time taken during a first start is stored as this same
    /// text.
    /// </summary>
    const string Now = "\"-8584268626854775808\"";

    [Fact]
    public void A_string_is_stored_as_header_string_record_end_record_and_zeros()
    {
        // The byte 5 before the text is its length in UTF-8 bytes, not characters: two quotes and
        // three bytes for the syllable. The 11 after it ends the stream.
        byte[] stream = [0, 1, 0, 0, 0, 255, 255, 255, 255, 1, 0, 0, 0, 0, 0, 0, 0, 6, 1, 0, 0, 0, 5, .. "\"달\""u8, 11];

        Assert.Equal([.. stream, .. new byte[256 - stream.Length]], Convert.FromBase64String(StoredForm.Wrap("\"달\"")));
        // The stream is passed without its padding here, so reading must not depend on the zeros.
        Assert.Equal("\"달\"", StoredForm.Unwrap(Convert.ToBase64String(stream)));
    }

    /// <summary>
    /// The stream adds 25 bytes to a text of these lengths, two of them for its length. So 231 + 25
    /// = 256 just fits, and 232 needs 512. At 20,000 the length takes three bytes, and 20,026 goes
    /// into 32,768. Base64 then makes 4 characters of every 3 bytes begun: 256 gives 86 x 4 = 344.
    /// </summary>
    [Theory]
    [InlineData(230, 256, 344)]
    [InlineData(231, 256, 344)]
    [InlineData(232, 512, 684)]
    [InlineData(233, 512, 684)]
    [InlineData(20_000, 32_768, 43_692)]
    public void The_buffer_is_the_smallest_power_of_two_that_holds_the_stream(int jsonLength, int bytes, int characters)
    {
        // The text is no JSON, which shows that wrapping does not look into it.
        var json = new string('x', jsonLength);
        var stored = StoredForm.Wrap(json);

        Assert.Equal((bytes, characters), (Convert.FromBase64String(stored).Length, stored.Length));
        Assert.Equal(json, StoredForm.Unwrap(stored));
    }

    [Fact]
    public void A_first_start_stores_fourteen_records_with_these_members_in_this_order()
    {
        // The values are compared as text, so the order of members and the way numbers are written
        // count too. Line breaks are there for reading and are removed before the comparison; a
        // space at a line's end would stay and fail it.
        var expected = new Dictionary<string, string>
        {
            ["GameData"] = """
                "grade":0,"level":1,"exp":0,"managerCard":0,"strManagerADTime":"","getCoin":0,"useCoin":0,"bell":0,"red":0,
                "getStamp":0,"useStamp":0,"cocktail":0,"rebuild":0,"rebuildCoinReward":0,"strRebuildTime":"",
                "strRebuildADTime":"","rebuildFloorIndex":-1,"bShowFrontUp":false,"rebuildMaterial":0,
                "strRebuildMaterialADTime":"","strOfflineTime":"","bShowIntro":false,"language":1
                """,
            ["GameSubData"] = """
                "bPlayZombie":false,"bFirstBuyManager":true,"bFirstOnManager":true,"bFirstCheckOut":true,"bFirstClean":true,
                "bPlayBGM":true,"bPlaySFX":true,"selectGuideType":0
                """,
            ["MoneyData"] = $"""
                "getGold":{Row(15)},"totalGetGold":{Row(15)},"useGold":[0,0],"getGem":{Row(8)},"useGem":{Row(10)}
                """,
            ["ManagerData"] = $"\"listManager\":[],\"managerNum\":{Row(18)}",
            ["FloorData"] = """
                "nHaveTotalFloor":0,"nHavePublic":1,"nCanAddRoom":0,"selectGrade":1,"listFloor":[]
                """,
            ["MissionData"] = $"""
                "missionClear":0,"maxMissionNum":6,"currentMissionNum":0,"maxMissionSetNum":1,"currentGoldBox":0,
                "goalGoldBox":0,"currentGold":0,"goalGold":0,"bGetClearReward":false,"listMission":[],"completeGhostGuide":0,
                "strMonthQuestTime":{Now},"totalMissionNum":{Row(21)},"totalPublicNum":{Row(10)},
                "rewardMissionNum":{Row(21)},"rewardPublicNum":{Row(10)}
                """,
            ["CookData"] = $"""
                "currentFood":8,"strAddFoodTime":{Now},"strPlusFoodADTime":"","openFoodIndex":0,"maxDish":4,"bFirstCook":true,
                "bFirstTrash":true,"foodOrderState":0,"dishFoodIndex":{Row(12, "-1")},"foodHaveNum":{Row(24, "-1")},
                "foodOpenReward":{Row(24, "-1")},"chefLevel":[1,1,1],"missionGoalIndex":1
                """,
            ["GhostData"] = $"""
                "totalVisitGhost":0,"openGhostNum":1,"ghostNum":{Row(20)},"getReward":[true,{Row(19, "false")[1..]},
                "enterRoom":{Row(10)}
                """,
            ["ArtifactData"] = $"""
                "grade":{Row(9, "-1")},"strStartMakingTime":{Row(9, "\"\"")},"strMakingADTime":"","strUpgradeADTime":"",
                "listOpenIndex":[]
                """,
            ["MiniGameData"] = $"""
                "havePlayNum":6,"strAddCountTime":"","strMinigameADTime":"","saveGauge":0,"getRewardGem":1,"isFirst":true,
                "highScore":{Row(5)},"highScoreTime":{Row(5, Now)}
                """,
            ["DailyReward"] = "\"openDailyNum\":0,\"strDailyRewardTime\":\"\"",
            ["MonitorInfo"] = $"\"countConnect\":0,\"totalPlayTime\":0,\"playTime\":0,\"totalInfo\":{Row(14)}",
            ["Shop"] = $"\"buyPackage\":{Row(4, "false")},\"buyBoost\":{Row(4, "false")}",
            ["UpdateA"] = $"""
                "visitRewardNum":0,"strVisitRewardTime":{Now},"visitADNum":0,"strSuperManagerTime":{Now},
                "getSuperManager":{Row(4, "false")}
                """,
        };

        // Nothing is saved in this test: the base constructor's LoadAllGameData has already
        // created and stored the records.
        Assert.Equal(expected.Keys, Snapshot().Keys);
        Assert.Equal(expected.Keys, RecordSlots.Keys);
        Assert.All(expected, record => Assert.Equal($"{{{record.Value.ReplaceLineEndings("")}}}", Json(record.Key)));

        static string Row(int length, string value = "0") => $"[{string.Join(',', Enumerable.Repeat(value, length))}]";
    }

    /// <summary>
    /// Members left unset show their defaults, such as rankUpIndex 1 and workingFloor -1. Values
    /// worked out from the fields, such as a floor's IsPublic and Capacity, must not appear.
    /// </summary>
    [Fact]
    public void List_elements_are_nested_objects_of_their_fields_alone()
    {
        Data.floorData.listFloor.Add(new() { type = 6, typeNum = 2, level = -1 });
        Data.managerData.listManager.Add(new() { type = ManagerType.Cs, stats = 8.1f, boostingState = BoostState.Never });
        Data.missionData.listMission.Add(new() { type = MissionType.PublicLevelUp, maxNum = 25 });
        Data.SaveFloorData();
        Data.SaveManagerData();
        Data.SaveMissionData();

        Assert.Contains("""[{"type":6,"typeNum":2,"level":-1,"clean":false,"rankUpIndex":1,"goalLevel":1}]""", Json("FloorData"));
        Assert.Contains("""[{"type":201,"missionIndex":0,"maxNum":25,"currentNum":0,"bClear":false}]""", Json("MissionData"));
        // The stat 8.1f must be written as 8.1, without the digits that widening to double would
        // add. TrimStart applies to the second literal alone and removes the space that keeps its
        // first quote apart from the delimiter.
        Assert.Contains(
            """[{"type":6,"index":0,"grade":0,"stats":8.1,"ghost":0,"boostingState":-1,"strManagerBoostingCoolTime":"","""
            + """ "strManagerBoostingPlayTime":"","bCanAdBoost":false,"workingFloor":-1,"nameNumber":0}]""".TrimStart(),
            Json("ManagerData"));
    }

    [Fact]
    public void Loading_gives_back_what_was_saved_and_creates_what_is_empty()
    {
        // A double with 17 significant digits, which comes back equal only if none is lost in the
        // text.
        const double Awkward = 1.2345678901234567e77;
        Data.moneyData.getGold[14] = Awkward;
        Data.SaveMoneyData();
        // An empty text counts as no record: loading creates a new one and stores it.
        Store.Set("GhostData", "");

        // A second manager on the same store stands for a restart of the game.
        var restarted = new DataManager();
        restarted.LoadAllGameData();

        Assert.Equal(Awkward, restarted.moneyData.getGold[14]);
        Assert.Equal(1, restarted.ghostData.openGhostNum);
        Assert.NotEqual("", Store.Get("GhostData"));
    }

    [Fact]
    public void Resetting_restores_every_field_of_the_records_that_are_reset_in_place()
    {
        var fresh = Snapshot();
        // These objects are kept and refilled on reset, so a field left out would carry its old
        // value into the new game. Going through the fields by reflection also covers any added
        // later.
        object[] records =
        [
            Data.ghostData, Data.artifactData, Data.miniGameData, Data.dailyData,
            Data.monitorInfoData, Data.shopData, Data.updateAData,
        ];
        foreach (var record in records)
        {
            // GetFields returns public fields, constants among them; those are static and cannot
            // be set.
            foreach (var field in record.GetType().GetFields().Where(field => !field.IsStatic))
                field.SetValue(record, Changed(field.GetValue(record)!));
        }
        Data.getGem = 5;

        Data.ResetAllGameData();

        // Comparing whole stores works because the clock has not moved, so new time stamps equal
        // the first ones.
        Assert.Equal(fresh, Snapshot());
        Assert.Same(records[0], Data.ghostData);
        Assert.Equal(0, Data.getGem);

        // Each result must differ from the fresh value, or a forgotten field would go unnoticed.
        // Arrays keep their length. A field of a type not listed gets a list of int, which
        // SetValue refuses unless the field can hold it, so a new type makes the test fail until
        // it is added here.
        static object Changed(object value) => value switch
        {
            int => 3,
            bool flag => !flag,
            string => "3",
            int[] numbers => Array.ConvertAll(numbers, _ => 3),
            bool[] flags => Array.ConvertAll(flags, flag => !flag),
            string[] texts => Array.ConvertAll(texts, _ => "3"),
            _ => new List<int> { 3 },
        };
    }

    /// <summary>
    /// Asks the store for its current text, where Snapshot commits first and copies what is
    /// committed.
    /// </summary>
    string Json(string key) => StoredForm.Unwrap(Store.Get(key)!);
}
