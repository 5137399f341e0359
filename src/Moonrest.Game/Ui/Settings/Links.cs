namespace Moonrest.Game;

/// <summary>The ways out of the game: the support mail, the maker's page and the store's review page.</summary>
public static class Links
{
    /// <summary>The version of the build, which the program files carry too.</summary>
    public static readonly string Version = $"v.{typeof(Links).Assembly.GetName().Version}";

    static IHost Host => Stage.Current.Platform.Host;

    public static void ComposeSupportMail()
    {
        const string Rule = "************************";
        var body = $"{Text("EmailMain")} \n\n\n\n{Rule}\nDevice Model : {Host.DeviceModel}\nDevice OS : {Host.OperatingSystem}"
            + $"\nVersion : {Version}\n{Rule}";
        Open($"mailto:{ServiceSettings.SupportAddress}"
            + $"?subject={Uri.EscapeDataString(Text("EmailSubject"))}&body={Uri.EscapeDataString(body)}",
            shown: ServiceSettings.SupportAddress);
    }

    public static void OpenWebPage() => Open(ServiceSettings.WebPage);

    /// <summary>Stands in for a store's own review prompt.</summary>
    public static void RequestReview()
    {
        if (ServiceSettings.ReviewPage == "")
            MoonrestGame.Options.AnalyticsLog("store-review requested, but no page is set");
        else
            Open(ServiceSettings.ReviewPage);
    }

    /// <param name="shown">What the player is told to go to by hand when nothing here opens the link.</param>
    static void Open(string address, string? shown = null)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var link))
            Problems.Report($"\"{address}\" is not a link");
        else if (!Host.OpenLink(link))
            Popups.ShowPopupNormalOk(Text("LinkNotOpened").Fill(shown ?? address));
    }
}
