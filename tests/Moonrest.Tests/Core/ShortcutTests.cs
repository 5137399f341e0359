/*
 * Checks that a shortcut used too early throws an error naming what is missing; with no scene
 * here, only Data can be reached, because the base class has made it.
 */
namespace Moonrest.Tests;

public sealed class ShortcutTests : RecordsTest
{
    [Fact]
    public void A_shortcut_asked_for_before_its_scene_names_what_is_missing()
    {
        Assert.Same(Data, Shortcuts.Data);
        Assert.Equal("There is no SoundManager: the game has not started.", Missing(() => Sound));
        Assert.Equal("There is no GameManager: the main scene is not loaded.", Missing(() => Hub));
        foreach (var shortcut in new Func<object>[] { () => Popups, () => Tutorial, () => Tower, () => Guests, () => Lobby })
            Assert.EndsWith(": the main scene is not loaded.", Missing(shortcut));
    }

    /// <summary>
    /// Assert.Throws accepts this exact exception type, so a null reference would fail the test.
    /// </summary>
    static string Missing(Func<object> shortcut) => Assert.Throws<InvalidOperationException>(shortcut).Message;
}
