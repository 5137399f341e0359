/*
 * Checks the shipped assets: the language tables against the fonts and each other, the place where
 * the assets folder is looked for, and that pictures and rigs leave something on the canvas. The
 * text tests read their tables afresh through Texts and collect the offending entries, so a
 * failure lists them. The drawing tests go through Shows, which arranges a node, draws the stage
 * and looks for any pixel that isn't blank.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Moonrest.Tests;

public sealed partial class AssetTests : EngineTest
{
    [Theory]
    [InlineData("Common")]
    [InlineData("English")]
    [InlineData("Korean")]
    public void Every_letter_of_a_text_table_has_a_glyph(string table) =>
        Assert.Empty(from text in Texts(table)
                     from letter in text.Value
                     where letter != '\n' && !Fonts.Covers(letter)
                     select $"{text.Key}: {letter}");

    [Fact]
    public void Both_languages_have_the_same_keys_and_placeholders()
    {
        // What remains is the signatures that only one table has. A key missing from one language
        // shows up once, and a key whose placeholders differ shows up twice, once for each
        // language.
        var differing = Signatures("English").ToHashSet();
        differing.SymmetricExceptWith(Signatures("Korean"));
        Assert.Empty(differing);
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Korean")]
    public void Every_floor_kind_and_every_manager_has_a_name_of_its_own(string table)
    {
        var texts = Texts(table);
        // Gives ten keys, Public_0 to Public_4 and Room_0 to Room_4. The full name of Public_0 is
        // looked up as PublicFull_0 and must equal the short one.
        string[] kinds = [.. from family in (string[])["Public", "Room"] from kind in Enumerable.Range(0, 5) select $"{family}_{kind}"];
        Assert.Equal(kinds.Select(key => texts[key.Replace("_", "Full_")]), kinds.Select(key => texts[key]));

        // Floor kinds and managers are pooled, so a manager may not share a name with a floor
        // either.
        var names = kinds.Select(key => texts[key]).Concat(texts.Where(text => ManagerName().IsMatch(text.Key)).Select(text => text.Value));
        Assert.Empty(names.GroupBy(name => name).Where(same => same.Count() > 1).Select(same => same.Key));
    }

    /// <summary>
    /// A number that a text states is filled in from the value it stands for, so the two cannot disagree. Stories may
    /// name a year or a count; a few texts speak of a single one of something, which no table holds; and the count of
    /// mended pieces stands beside its goal, which is checked here against the value.
    /// </summary>
    [Theory]
    [InlineData("English")]
    [InlineData("Korean")]
    public void A_text_states_a_number_only_through_a_placeholder(string table)
    {
        var texts = Texts(table);
        string[] stories = ["GhostText_", "FoodText_", "Intro"], singles = ["CookTime", "ItemResultFail_Info", "ItemResultUpgrade_Info"];
        // Markup goes first and placeholders second, since both may hold digits of their own:
        // "<size=30>{0}</size>" is reduced to nothing and passes, while "Wait 5 {0}" keeps its 5
        // and is listed.
        Assert.Empty(from text in texts
                     where !stories.Any(text.Key.StartsWith) && !singles.Contains(text.Key) && text.Key != "VisitADTime"
                     where Digit().IsMatch(Placeholder().Replace(Markup().Replace(text.Value, ""), ""))
                     select $"{text.Key}: {text.Value}");
        Assert.EndsWith($"{{0}}/{PopupVisitReward.AdvertsToMend}", texts["VisitADTime"]);
    }

    [Fact]
    public void The_assets_are_found_beside_the_program_or_else_in_the_resources_of_its_macOS_application()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            var plain = Directory.CreateDirectory(Path.Combine(folder, "moonrest-linux-x64", "assets")).Parent!.FullName;
            var contents = Path.Combine(folder, "Moonrest Hotel.app", "Contents");
            // This path ends in a separator and the plain one doesn't, so both forms are tried. No
            // assets folder lies beside this program, which leaves the application's Resources.
            var program = Directory.CreateDirectory(Path.Combine(contents, "MacOS")).FullName + Path.DirectorySeparatorChar;
            var resources = Directory.CreateDirectory(Path.Combine(contents, "Resources", "assets")).FullName;

            Assert.Equal([Path.Combine(plain, "assets"), resources], [Assets.FolderFor(plain), Assets.FolderFor(program)]);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void Every_picture_draws_something()
    {
        var sprites = Assets.List("Sprite/").Select(path => Sprite.Load(path)!).ToList();
        // An empty list would let the last assertion pass without having drawn anything.
        Assert.NotEmpty(sprites);
        Parallel.ForEach(sprites, sprite => sprite.Preload());

        // Small, they are quick to rasterise.
        var picture = Add(new Picture().Scaled(0.25f));
        Assert.Empty(sprites.Where(sprite => !Shows(() => picture.Sprite = sprite)).Select(sprite => sprite.Path).ToList());
    }

    [Fact]
    public void Every_rig_draws_something()
    {
        Assert.NotEmpty(Assets.List("Animation/"));
        // A rig passes if at least one of its clips shows something a third of the way in. It is
        // destroyed before the next is added, as its pixels would otherwise count for that one.
        Assert.All(Assets.List("Animation/"), path =>
        {
            var rig = Add(new Rig(path).Scaled(0.25f));
            var shown = rig.ClipNames.Count(clip => Shows(() =>
            {
                rig.Play(clip);
                rig.Update(rig.ClipLength / 3);
            }));
            rig.Destroy();
            Assert.NotEqual(0, shown);
        });
    }

    /// <summary>
    /// Draw clears the bitmap first, so the answer concerns only what is on the stage now, not what
    /// an earlier call drew.
    /// </summary>
    bool Shows(Action arrange)
    {
        arrange();
        Draw();
        return DrewAnything();
    }

    static Dictionary<string, string> Texts(string table) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(Assets.ReadText($"Json/Language/{table}")!)!;

    /// <summary>
    /// Placeholders are made distinct and sorted, because languages may order or repeat them
    /// differently: "{1} of {0}, {1}" under the key Sum gives "Sum{0}{1}". A format inside the
    /// braces is part of the signature.
    /// </summary>
    static IEnumerable<string> Signatures(string table) => Texts(table).Select(text =>
        text.Key + string.Concat(Placeholder().Matches(text.Value).Select(match => match.Value).Distinct().Order()));

    [GeneratedRegex(@"\{[^}]*\}")]
    private static partial Regex Placeholder();

    [GeneratedRegex(@"<[^>]*>")]
    private static partial Regex Markup();

    [GeneratedRegex(@"\d")]
    private static partial Regex Digit();

    [GeneratedRegex(@"^ManagerName_\d+$")]
    private static partial Regex ManagerName();
}
