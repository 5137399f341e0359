using Moonrest.Desktop;

namespace Moonrest.Tests;

public class SystemLanguageTests
{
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
    public void The_first_locale_set_of_all_messages_and_the_session_gives_the_language(
        string language, string? all, string? messages, string? session)
    {
        var variables = new Dictionary<string, string?> { ["LC_ALL"] = all, ["LC_MESSAGES"] = messages, ["LANG"] = session };

        Assert.Equal(language, DesktopHost.LanguageOfLocale(name => variables.GetValueOrDefault(name)));
    }
}
