using System.Text.Json.Nodes;

namespace Moonrest.Game;

/// <summary>The build's addresses and identifiers, from "Json/Settings".</summary>
public static class ServiceSettings
{
    static readonly JsonNode? Values = JsonNode.Parse(Assets.ReadText("Json/Settings") ?? "{}");

    public static string AttributionToken => Read("attributionToken");

    public static string TestDeviceId => Read("testDeviceId");

    public static string SupportAddress => Read("supportAddress");

    public static string WebPage => Read("webPage");

    /// <summary>Empty when the game has no page to be reviewed on.</summary>
    public static string ReviewPage => Read("reviewPage");

    static string Read(string key) => (string?)Values?[key] ?? "";
}
