namespace Moonrest.Tools;

/// <summary>A machine that only takes note of what it is asked.</summary>
public sealed class HeadlessHost : IHost
{
    public string SystemLanguage { get; init; } = "en";

    public string DeviceModel => "Test Machine";

    public string OperatingSystem => "Test OS 1.0";

    public List<Uri> OpenedLinks { get; } = [];

    /// <summary>Whether the machine has a program for links, as a desktop usually has.</summary>
    public bool OpensLinks { get; set; } = true;

    public bool QuitRequested { get; private set; }

    public bool OpenLink(Uri link)
    {
        OpenedLinks.Add(link);
        return OpensLinks;
    }

    public void Quit() => QuitRequested = true;
}
