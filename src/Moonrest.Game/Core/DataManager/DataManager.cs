namespace Moonrest.Game;

/// <summary>Owns the player's progress for the life of the process. Whoever changes a record saves it at once.</summary>
public sealed partial class DataManager : Singleton<DataManager>, IUpdatable
{
    public const float MAX_MINIGAME_TIME = 20;
    public const int MAX_PLAY_NUM = 6;
    public const int WAIT_COUNT_TIME = 900;

    public const float ReferenceHeight = 1920;

    /// <summary>The canvas and its safe-area insets, in canvas units.</summary>
    public readonly float screenWidth, screenHeight, safeAreaBottomY, safeAreaTopY;

    /// <summary>
    /// Who is on duty where, as indexes into the manager list. The staff screen fills these at every scene start.
    /// </summary>
    public readonly int[] selectedFrontManagerIndex = [NoManager, NoManager, NoManager, NoManager];

    public readonly List<int> selectedCleanManagerIndex = [], selectedGoldManagerIndex = [], selectedCsManagerIndex = [];

    public bool bShowRewardAd;

    /// <summary>A grade upgrade is being applied; the hotel stands still.</summary>
    public bool bResetGame;

    public bool bPlayMinigame;

    public DataManager()
    {
        var screen = Stage.Current.Platform.Screen;
        screenHeight = screen.CanvasSize.Y;
        screenWidth = screenHeight >= ReferenceHeight ? Screen.CanvasWidth : screen.Width * ReferenceHeight / screen.Height;
        safeAreaBottomY = screen.SafeBottom * screenHeight / screen.Height;
        safeAreaTopY = screen.SafeTop * screenHeight / screen.Height;
    }

    public void Update(float deltaTime)
    {
        ShowDueLevelUpPopup();
        ListenForCameraKey();
    }

    protected override void OnCreate()
    {
        if (initData)
            WipeAndSeed();
        else
            LoadAllGameData();
        monitorInfoData.countConnect++;
        monitorInfoData.playTime = 0;
        SaveMonitorInfoData();
        SumLedgers();
        VacateAllPosts();
        DataLoader.Init();
        TextLoader.bLoad = false;
        TextLoader.Init();
        WatchAbsences();
    }

    protected override void OnStart() => Run(StartCheckPlayTime());

    IEnumerable<Wait> StartCheckPlayTime() => Routine.Every(1, () =>
    {
        monitorInfoData.totalPlayTime++;
        monitorInfoData.playTime++;
        SaveMonitorInfoData();
        StampLeaving();
        if (GameManager.instance is not { } hub)
            return;
        hub.RefreshMonotorInfo(MonitorLine.TotalPlayTime);
        hub.RefreshMonotorInfo(MonitorLine.PlayTime);
        hub.cook.CheckOrderTime();
    });
}
