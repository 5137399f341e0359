namespace Moonrest.Engine;

public sealed partial class Stage
{
    const float SmallestBackdrop = 550 * 550;

    readonly List<Scene> scenes = [];
    readonly List<SceneLoad> loads = [];

    public event Action<Scene>? SceneLoaded;

    /// <summary>Holds what lives for the whole process.</summary>
    public Scene Persistent { get; } = new();

    /// <summary>The scene loaded last.</summary>
    public Scene ActiveScene => scenes[^1];

    /// <summary>Replaces every scene before the next frame. Nothing more of the old ones runs.</summary>
    public void Load(Func<Scene> build)
    {
        loads.Clear();
        loads.Add(new(build, onTop: false, []));
        foreach (var scene in scenes)
            scene.Halted = scene != Persistent;
    }

    /// <summary>
    /// Reads the pictures under the given resource folders, then opens the scene in place of the others or on top of them.
    /// Replacing the scenes also drops every load that is still waiting.
    /// </summary>
    public SceneLoad LoadInBackground(Func<Scene> build, IEnumerable<string> pictureFolders, bool onTop = false)
    {
        var load = new SceneLoad(build, onTop, Platform.PreloadsPictures ? pictureFolders : []);
        loads.Add(load);
        return load;
    }

    /// <summary>
    /// Reads the sounds and the small pictures under these resource folders on one other thread, ahead of their first use.
    /// Backdrops are left to the scene that shows them: most belong to another stage of the game.
    /// </summary>
    public void ReadAhead(string pictureFolder, string soundFolder)
    {
        if (!Platform.PreloadsPictures)
            return;
        Task.Run(() =>
        {
            foreach (var sound in Assets.List(soundFolder))
                SoundClip.Load(sound);
            foreach (var sprite in Assets.List(pictureFolder).Select(Sprite.Load))
            {
                if (sprite!.Size.X * sprite.Size.Y < SmallestBackdrop)
                    sprite.Preload();
            }
        });
    }

    /// <summary>Removes the scene before the next frame. Nothing more of it runs.</summary>
    public void Unload(Scene scene) => scene.Halted = true;

    void ChangeScenes()
    {
        var load = loads.Find(static load => load.CanOpen);
        var replacing = load is { OnTop: false };
        for (var i = scenes.Count - 1; i > 0; i--)
        {
            if (!replacing && !scenes[i].Halted)
                continue;
            scenes[i].Destroy();
            scenes.RemoveAt(i);
        }
        if (load is null)
            return;
        if (replacing)
        {
            loads.Clear();
            painter.DropRasters();
        }
        loads.Remove(load);
        Open(load.Build());
        load.IsDone = true;
        SceneLoaded?.Invoke(ActiveScene);
    }

    void Open(Scene scene)
    {
        scenes.Add(scene);
        scene.Open(CanvasSize);
        if (Platform.PreloadsPictures)
            painter.Expect(scenes.SelectMany(open => SpritesUnder(open, zoom: 1)));
    }

    /// <summary>Hidden ones too. A node at scale 0 is waiting to pop in.</summary>
    static IEnumerable<(Sprite, float)> SpritesUnder(Node node, float zoom)
    {
        zoom *= node.Zoom == 0 ? 1 : node.Zoom;
        var below = node.Children.SelectMany(child => SpritesUnder(child, zoom));
        return node is Picture { Sprite: { } sprite } ? below.Prepend((sprite, zoom * sprite.StretchTo(node.ActualSize))) : below;
    }
}
