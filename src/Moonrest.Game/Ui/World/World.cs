namespace Moonrest.Game;

/// <summary>The values appear in text keys, picture names and analytics events.</summary>
public enum Destination { MiniGame, Scenery, Album, QuestBoard, Settings }

/// <summary>The map of the valley, which leads to everything outside the hotel.</summary>
public sealed partial class World : Node, IUpdatable
{
    const float BOTTOM_MENU_Y = Layout.BottomMenuHeight;

    public static bool IsMiniGameNew => IsMiniGameOpen && !Data.gameSubData.bPlayZombie;

    static bool IsMiniGameOpen => Data.gameData.level >= OpenLevel.MiniGame;

    public void RefreshWorld()
    {
        button[(int)Destination.MiniGame].Interactable = buttonText[(int)Destination.MiniGame].Interactable = IsMiniGameOpen;
        miniGameLock.Active = !IsMiniGameOpen;
        Array.ForEach(miniGameLocked, tap => tap.Active = !IsMiniGameOpen);
        alarm[0].Active = IsMiniGameNew;
        Hub.bottomMenuLayer.ShowAlarm(Alarm.Map);
        alarm[1].Active = Hub.bottomMenuLayer.SetAlarmWorldImage(imageAlarmQuest);
    }

    public void ClickButton(Destination index)
    {
        Telemetry.LogEvent($"World_Click_{(int)index}");
        switch (index)
        {
            case Destination.MiniGame: EnterMiniGame(); break;
            case Destination.Scenery: Popups.ShowShortNotice(Text("WhaleAsleep")); break;
            case Destination.Album: Popups.ShowPopup(PopupType.Collection, bBg: true); break;
            case Destination.QuestBoard: Popups.ShowPopup(PopupType.Quest, bBg: true); break;
            case Destination.Settings: Popups.ShowPopup(PopupType.Setting, bBg: true); break;
        }
    }

    /// <summary>The hotel may reach the mini-game's level while the map is open.</summary>
    public void Update(float deltaTime)
    {
        if (miniGameLock.Active && IsMiniGameOpen)
            RefreshWorld();
    }

    void EnterMiniGame()
    {
        if (!Data.gameSubData.bPlayZombie)
        {
            Data.gameSubData.bPlayZombie = true;
            Data.SaveGameSubData();
        }
        RefreshWorld();
        Hub.Run(StartLoadMiniGame());
    }

    /// <summary>The message block holds off a second click and the back key until the mini-game has taken over.</summary>
    static IEnumerable<Wait> StartLoadMiniGame()
    {
        Popups.ShowBlockPopup(true, Text("MiniGameLoading"));
        var load = Stage.Current.LoadInBackground(() => new MiniGameScene(), MiniGameScene.PictureFolders, onTop: true);
        while (!load.IsDone)
            yield return Wait.NextFrame;
        Data.bPlayMinigame = true;
        Popups.ShowBlockPopup(false);
    }
}
