namespace Moonrest.Desktop;

/// <summary>What the command line asked for.</summary>
/// <param name="Window">Null for the tallest window that fits the display.</param>
public sealed record DesktopOptions(string SaveFolder, WindowSize? Window, SafeArea SafeArea, LaunchOptions Game);

public readonly record struct WindowSize(int Width, int Height);

/// <summary>What a notch and a home bar would cover, measured as the window's size is.</summary>
public readonly record struct SafeArea(int Top, int Bottom);
