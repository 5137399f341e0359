namespace Moonrest.Engine;

/// <summary>The machine that the game runs on.</summary>
public interface IHost
{
    /// <summary>The user's language as a two-letter code, such as "en".</summary>
    string SystemLanguage { get; }

    string DeviceModel { get; }

    string OperatingSystem { get; }

    /// <summary>Hands the link to the program that opens such links, and answers whether one took it.</summary>
    bool OpenLink(Uri link);

    /// <summary>Asks for an orderly quit once the current frame is over.</summary>
    void Quit();
}
