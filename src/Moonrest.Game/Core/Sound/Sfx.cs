namespace Moonrest.Game;

/// <summary>The value names the file under "Sound/SFX/".</summary>
public enum Sfx
{
    None = -1,
    Tap = 0,
    Pop = 1,
    Count = 2,
    GuestCalled = 3,
    CheckIn = 4,
    NoRoom = 5,
    ElevatorOpen = 6,
    Gold = 7,
    Line = 8,
    Page = 9,
    Tab = 11,
    ElevatorClose = 13,
    Scrub = 17,
    FlameHit = 19,
    WaterHit = 20,
    Miss = 21,
    Gauge = 22,
    Fanfare = 23,
    Reveal = 24,
    Pick = 30,
    Complete = 31,
    LevelUp = 33,
    New = 34,
}

/// <summary>The value names the file under "Sound/BGM/".</summary>
public enum Bgm { None = -1, Intro, Hotel, MiniGame }
