/*
 * Covers the title while the next scene loads in the background, and hands over to it only when
 * three things are done: the load is ready, the shortest time has passed and any notice about the
 * save has been closed. OnStart runs Load, which polls these once a frame.
 */
namespace Moonrest.Game;

/// <summary>Shows the logo while the intro or the hotel loads.</summary>
public sealed class TitleManager : Node
{
    const float ShortestLoad = 1;

    readonly Gauge loadingBar = new Gauge(Tone.Gold, 700, 44).WithEnd(0.02f, 0.98f)
        .Anchored(Anchor.Bottom).At(0, Layout.BottomInset + 190);
    readonly Node? notice;

    public TitleManager(SaveRecovery recovery)
    {
        this.Stretched().Add(Backdrop());
        Add(loadingBar.With(Theme.Caption(Text("Loading")).At(0, -60)));
        // Closing the notice only makes it inactive. Load watches that flag to know that the
        // player has read it.
        if (recovery != SaveRecovery.None)
            Add(notice = Notice(Text(recovery == SaveRecovery.RestoredFromCopy ? "SaveRestored" : "SaveLost"),
                () => notice!.Active = false));
    }

    protected override void OnStart()
    {
        Sound.StopBGM();
        Run(Load());
        if (!Data.gameData.bShowIntro)
            Telemetry.LogEvent("FirstTitle");
    }

    IEnumerable<Wait> Load()
    {
        var stage = Stage.Current;
        // A true bShowIntro leads to the hotel, a false one to the intro.
        var load = Data.gameData.bShowIntro
            ? stage.LoadInBackground(() => new MainScene(), MainScene.PictureFolders)
            : stage.LoadInBackground(() => new IntroScene(), IntroScene.PictureFolders);
        // Set before the first wait and released last, so that the loaded scene does not take over
        // early.
        load.Held = true;
        // Runs until both conditions are met: a load that is ready after 0.4 seconds still waits
        // out the full second.
        for (var start = stage.Time; load.Progress < SceneLoad.Ready || stage.Time - start < ShortestLoad;)
        {
            // The lower value wins. At 0.3 seconds with progress 0.8 the bar shows 0.3; at 2
            // seconds with progress 0.5 it shows 0.6.
            loadingBar.Fill = Math.Min(load.Progress + 0.1f, (float)(stage.Time - start));
            yield return Wait.NextFrame;
        }
        loadingBar.Fill = 1;
        stage.ReadAhead("Sprite/", "Sound/SFX/");
        // Passes at once when there is no notice or it is already closed.
        while (notice is { Active: true })
            yield return Wait.NextFrame;
        load.Held = false;
    }

    /// <summary>What the player must read before the game goes on, or before it ends.</summary>
    public static Picture Notice(string text, Action ok) => Theme.Panel(870, 580).With(
        new Ribbon(Text("PopupNotice")).Anchored(Anchor.Top).At(0, -8),
        Theme.Body(text, width: 720, height: 280).At(0, 60),
        new ButtonOk(ok).InButtonRow());

    /// <summary>The title's backdrop and logo, in the player's language.</summary>
    public static Node[] Backdrop() =>
    [
        Theme.Night(),
        new Picture("Sprite/Title/picture").Docked(Anchor.Bottom),
        new Picture(Data.gameData.language == Language.Korean ? "Sprite/Title/logo_ko" : "Sprite/Title/logo_en")
            .Anchored(Anchor.Bottom).At(0, Data.screenHeight * 0.83f),
    ];
}
