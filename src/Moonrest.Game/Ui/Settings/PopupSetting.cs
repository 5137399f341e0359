/*
 * Keeps the two sound switches in step with the stored settings. A click goes through Flip, which
 * changes the flag in place by reference, saves it and redraws both switches.
 */
namespace Moonrest.Game;

public sealed partial class PopupSetting : PopupBasic
{
    static GameSubData Settings => Data.gameSubData;

    public override void RefreshPopup()
    {
        ShowSwitch(buttonEffectSound, Settings.bPlaySFX);
        ShowSwitch(buttonBackGroundSound, Settings.bPlayBGM);

        static void ShowSwitch(Button[] sides, bool isOn) => (sides[0].Active, sides[1].Active) = (isOn, !isOn);
    }

    public static void ClickEmail() => Links.ComposeSupportMail();

    void ClickEffectSound() => Flip(ref Settings.bPlaySFX);

    void ClickBackgroundSound()
    {
        // The flip must come first, because the test below reads the new value.
        Flip(ref Settings.bPlayBGM);
        if (Settings.bPlayBGM)
            Sound.PlayBGM(Bgm.Hotel);
        else
            Sound.StopBGM();
    }

    void Flip(ref bool setting)
    {
        setting = !setting;
        Data.SaveGameSubData();
        RefreshPopup();
    }
}
