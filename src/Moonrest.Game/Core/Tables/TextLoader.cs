namespace Moonrest.Game;

/// <summary>The texts of the player's language. A missing one is reported and reads as empty.</summary>
public static class TextLoader
{
    const string Folder = "Json/Language/";
    const int NoIndex = -1;

    /// <summary>Clear this to have the tables read again after a change of language.</summary>
    public static bool bLoad { get; set; }

    static Dictionary<string, string> node = [], commonNode = [];

    public static void Init()
    {
        if (bLoad)
            return;
        node = ReadTable(Readable(Data.gameData.language).ToString());
        commonNode = ReadTable("Common");
        bLoad = true;
    }

    /// <summary>The language itself if it has a table, and otherwise English.</summary>
    public static Language Readable(Language language) => language == Language.Korean ? language : Language.English;

    /// <summary>The text under "key", "key_0" or "key_0_1", by the indexes given.</summary>
    public static string GetText(string key, int index_0 = NoIndex, int index_1 = NoIndex)
    {
        Init();
        return Find(node, index_0 == NoIndex ? key : index_1 == NoIndex ? $"{key}_{index_0}" : $"{key}_{index_0}_{index_1}");
    }

    /// <summary>A text in the words of <paramref name="language"/>, whichever language the player reads.</summary>
    public static string GetLanguageText(string key, Language language)
    {
        Init();
        return Find(commonNode, $"{key}_{(int)language}");
    }

    static Dictionary<string, string> ReadTable(string name) => JsonTable.Read(Folder + name, text => text.ToString());

    static string Find(Dictionary<string, string> table, string key)
    {
        if (!table.TryGetValue(key, out var text))
            Problems.Report($"Missing text \"{key}\"");
        return text ?? "";
    }
}
