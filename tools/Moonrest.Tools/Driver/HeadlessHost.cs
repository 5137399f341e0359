namespace Moonrest.Tools;

/// <summary>A machine that only takes note of what it is asked.</summary>
public sealed class HeadlessHost : IHost
{
    public string SystemLanguage { get; init; } = "en";

    public string DeviceModel => "Test Machine";

    public string OperatingSystem => "Test OS 1.0";

    public List<Uri> OpenedLinks { get; } = [];

    public bool QuitRequested { get; private set; }

    public void OpenLink(Uri link) => OpenedLinks.Add(link);

    public void Quit() => QuitRequested = true;
}
