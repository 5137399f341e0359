/*
 * Holds the game's records in memory and moves each one between its field and its own slot in the
 * platform's preferences. Loading decodes what the slot holds, or falls back to the matching
 * Create method, which also writes the new record at once. Every save goes through one generic
 * helper that encodes the whole record, so a change to a field lasts only once its Save method has
 * run. Startup, wiping and seeding use the three bulk methods, which list the records by hand and
 * have to be kept in step when one is added.
 */
namespace Moonrest.Game;

// Whoever changes a record saves it at once. Loading or creating may replace the held record, so none is kept elsewhere.
public sealed partial class DataManager
{
    /// <summary>
    /// The records start as default instances, so they can be read before loading, and the Create
    /// methods that call Reset have an object to work on.
    /// </summary>
    public GameData gameData = new();
    public GameSubData gameSubData = new();
    public MoneyData moneyData = new();
    public ManagerData managerData = new();
    public FloorData floorData = new();
    public MissionData missionData = new();
    public CookData cookData = new();
    public GhostData ghostData = new();
    public ArtifactData artifactData = new();
    public MiniGameData miniGameData = new();
    public DailyData dailyData = new();
    public MonitorInfoData monitorInfoData = new();
    public ShopData shopData = new();
    public UpdateAData updateAData = new();

    /// <summary>
    /// Looked up on each access, so Stage.Current must be set before the first load or save.
    /// </summary>
    static IPreferences Preferences => Stage.Current.Platform.Preferences;

    /// <summary>
    /// Only the exact code "ko" selects Korean; "fr", for instance, gives English. It matters only
    /// when a game record is created, since a stored record brings its own language.
    /// </summary>
    static Language SystemLanguage => Stage.Current.Platform.Host.SystemLanguage == "ko" ? Language.Korean : Language.English;

    public void SaveGameData() => Save(RecordSlots.Game, gameData);
    public void SaveGameSubData() => Save(RecordSlots.GameSub, gameSubData);
    public void SaveMoneyData() => Save(RecordSlots.Money, moneyData);
    public void SaveManagerData() => Save(RecordSlots.Manager, managerData);
    public void SaveFloorData() => Save(RecordSlots.Floor, floorData);
    public void SaveMissionData() => Save(RecordSlots.Mission, missionData);
    public void SaveCookData() => Save(RecordSlots.Cook, cookData);
    public void SaveGhostData() => Save(RecordSlots.Ghost, ghostData);
    public void SaveArtifactData() => Save(RecordSlots.Artifact, artifactData);
    public void SaveMiniGameData() => Save(RecordSlots.MiniGame, miniGameData);
    public void SaveDailyRewardData() => Save(RecordSlots.Daily, dailyData);
    public void SaveMonitorInfoData() => Save(RecordSlots.MonitorInfo, monitorInfoData);
    public void SaveShopData() => Save(RecordSlots.Shop, shopData);
    public void SaveUpdateAData() => Save(RecordSlots.UpdateA, updateAData);

    /// <summary>
    /// The field goes in by reference because decoding puts another object in it; the Create method
    /// runs only when the slot is empty.
    /// </summary>
    public void LoadGameData() => Load(RecordSlots.Game, ref gameData, CreateGameData);
    public void LoadGameSubData() => Load(RecordSlots.GameSub, ref gameSubData, CreateGameSubData);
    public void LoadMoneyData() => Load(RecordSlots.Money, ref moneyData, CreateMoneyData);
    public void LoadFloorData() => Load(RecordSlots.Floor, ref floorData, CreateFloorData);
    public void LoadMissionData() => Load(RecordSlots.Mission, ref missionData, CreateMissionData);
    public void LoadCookData() => Load(RecordSlots.Cook, ref cookData, CreateCookData);
    public void LoadGhostData() => Load(RecordSlots.Ghost, ref ghostData, CreateGhostData);
    public void LoadArtifactData() => Load(RecordSlots.Artifact, ref artifactData, CreateArtifactData);
    public void LoadMiniGameData() => Load(RecordSlots.MiniGame, ref miniGameData, CreateMiniGameData);
    public void LoadDailyRewardData() => Load(RecordSlots.Daily, ref dailyData, CreateDailyRewardData);
    public void LoadMonitorInfoData() => Load(RecordSlots.MonitorInfo, ref monitorInfoData, CreateMonitorInfoData);
    public void LoadShopData() => Load(RecordSlots.Shop, ref shopData, CreateShopData);
    public void LoadUpdateAData() => Load(RecordSlots.UpdateA, ref updateAData, CreateUpdateAData);

    public void LoadManagerData()
    {
        // Runs on a loaded and on a newly created record alike. The second save happens only when
        // settling reports a change, so that the change is not lost on restart.
        Load(RecordSlots.Manager, ref managerData, CreateManagerData);
        if (SettleNameNumbers())
            SaveManagerData();
    }

    /// <summary>
    /// Creating takes the platform's language again, so a wipe drops the player's choice;
    /// WipeAndSeed sets its own language afterwards where it needs one.
    /// </summary>
    public void CreateGameData() => Save(RecordSlots.Game, gameData = new() { language = SystemLanguage });
    public void CreateGameSubData() => Save(RecordSlots.GameSub, gameSubData = new());
    public void CreateManagerData() => Save(RecordSlots.Manager, managerData = new());
    public void CreateFloorData() => Save(RecordSlots.Floor, floorData = new());
    /// <summary>
    /// The quest time starts at the moment of creation, not at the record's default; the cook
    /// record does the same with its food time.
    /// </summary>
    public void CreateMissionData() => Save(RecordSlots.Mission, missionData = new() { strMonthQuestTime = TimeStamp.Now() });
    public void CreateCookData() => Save(RecordSlots.Cook, cookData = new() { strAddFoodTime = TimeStamp.Now() });
    /// <summary>
    /// From here on Reset is called on the held record and its result is saved, while the field
    /// itself is not assigned, unlike the records above that are built with new.
    /// </summary>
    public void CreateGhostData() => Save(RecordSlots.Ghost, ghostData.Reset());
    public void CreateArtifactData() => Save(RecordSlots.Artifact, artifactData.Reset());
    public void CreateMiniGameData() => Save(RecordSlots.MiniGame, miniGameData.Reset());
    public void CreateDailyRewardData() => Save(RecordSlots.Daily, dailyData.Reset());
    public void CreateMonitorInfoData() => Save(RecordSlots.MonitorInfo, monitorInfoData.Reset());
    public void CreateShopData() => Save(RecordSlots.Shop, shopData.Reset());
    public void CreateUpdateAData() => Save(RecordSlots.UpdateA, updateAData.Reset());

    public void CreateMoneyData()
    {
        // The running totals live outside the money record, so they are cleared by hand; otherwise
        // the old balance would outlive the wipe. Loading a stored money record does not touch
        // them.
        Save(RecordSlots.Money, moneyData = new());
        getGold = useGold = 0;
        getGem = useGem = 0;
    }

    /// <summary>
    /// On a first launch each load finds its slot empty, so this also creates and stores the full
    /// set of records.
    /// </summary>
    public void LoadAllGameData()
    {
        LoadGameData();
        LoadGameSubData();
        LoadMoneyData();
        LoadManagerData();
        LoadFloorData();
        LoadMissionData();
        LoadCookData();
        LoadGhostData();
        LoadArtifactData();
        LoadMiniGameData();
        LoadDailyRewardData();
        LoadMonitorInfoData();
        LoadShopData();
        LoadUpdateAData();
    }

    public void SaveAllGameData()
    {
        // Each entry reads its field when it is called, so what is stored is the record held at
        // that moment. WipeAndSeed depends on this: it edits the records after creation has
        // already saved them.
        Action[] saves =
        [
            SaveGameData, SaveGameSubData, SaveMoneyData, SaveManagerData, SaveFloorData, SaveMissionData, SaveCookData,
            SaveGhostData, SaveArtifactData, SaveMiniGameData, SaveDailyRewardData, SaveMonitorInfoData, SaveShopData,
            SaveUpdateAData,
        ];
        Array.ForEach(saves, save => save());
    }

    /// <summary>
    /// Each Create method saves as it goes, so the stored game is overwritten along with the one in
    /// memory.
    /// </summary>
    public void ResetAllGameData()
    {
        CreateGameData();
        CreateGameSubData();
        CreateMoneyData();
        CreateManagerData();
        CreateFloorData();
        CreateMissionData();
        CreateCookData();
        CreateGhostData();
        CreateArtifactData();
        CreateMiniGameData();
        CreateDailyRewardData();
        CreateMonitorInfoData();
        CreateShopData();
        CreateUpdateAData();
    }

    public void SetLanguage(Language language)
    {
        gameData.language = language;
        SaveGameData();
    }

    /// <summary>
    /// Encodes the record as it stands and replaces the slot's whole content; later changes to the
    /// object need another save.
    /// </summary>
    static void Save<T>(RecordSlot<T> slot, T record) where T : class => Preferences.Set(slot.Key, slot.Encode(record));

    static void Load<T>(RecordSlot<T> slot, ref T held, Action create) where T : class
    {
        // A missing value and an empty string both count as nothing stored. The create branch
        // leaves held alone, because the Create method works on the same field itself.
        if (Preferences.Get(slot.Key) is { Length: > 0 } stored)
            held = slot.Decode(stored);
        else
            create();
    }
}
