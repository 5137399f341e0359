/*
 * Checks how the desktop host picks the game's language from the locale variables, which are
 * handed in through a lookup so that the real environment plays no part.
 */
using Moonrest.Desktop;

namespace Moonrest.Tests;

public class SystemLanguageTests
{
    /// <summary>
    /// Null and empty values are passed over, but C or POSIX counts as set: it gives English even
    /// when a later variable says Korean.
    /// </summary>
    [Theory]
    [InlineData("ko", null, null, "ko_KR.UTF-8")]
    [InlineData("ko", null, null, "KO_kr")]
    [InlineData("ko", null, null, "ko")]
    [InlineData("ko", null, "ko_KR.utf8", "en_US.UTF-8")]
    [InlineData("ko", "ko_KR@euro", "en_GB", "en_US")]
    [InlineData("en", "en_US.UTF-8", "ko_KR.UTF-8", "ko_KR.UTF-8")]
    [InlineData("en", "C.UTF-8", null, "ko_KR.UTF-8")]
    [InlineData("ko", "", "", "ko_KR")]
    [InlineData("en", null, "POSIX", "ko")]
    [InlineData("en", null, null, null)]
    public void The_first_locale_set_for_all_for_messages_and_by_default_gives_the_language(
        string language, string? all, string? messages, string? byDefault)
    {
        var variables = new Dictionary<string, string?> { ["LC_ALL"] = all, ["LC_MESSAGES"] = messages, ["LANG"] = byDefault };

        Assert.Equal(language, DesktopHost.LanguageOfLocale(name => variables.GetValueOrDefault(name)));
    }
}
