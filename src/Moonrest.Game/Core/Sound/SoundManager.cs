namespace Moonrest.Game;

/// <summary>Plays the music and the effects, and keeps taps and repeated effects from piling up.</summary>
public sealed class SoundManager : Singleton<SoundManager>
{
    readonly Mixer mixer = Stage.Current.Mixer;
    Sfx selectedSFXIndex = Sfx.None;
    Bgm selectedBGMIndex = Bgm.None;

    /// <summary>Cleared when any effect ends, even if a later one still sounds.</summary>
    bool bLoadedSFX => selectedSFXIndex != Sfx.None;

    static bool EffectsOn => Data.gameSubData.bPlaySFX && !Data.bShowRewardAd;

    /// <param name="index">The effect.</param>
    /// <param name="bAuto">Marks a sound of the hotel, which is not heard on other pages.</param>
    public void PlaySfx(Sfx index, bool bAuto = false)
    {
        var pilesUp = (index == Sfx.Tap && bLoadedSFX) || (index == selectedSFXIndex && index != Sfx.LevelUp);
        if (!EffectsOn || pilesUp || (bAuto && !Hub.bottomMenuLayer.IsHotelMenu()))
            return;
        selectedSFXIndex = index;
        Run(DestroySfx(mixer.Play($"Sound/SFX/{(int)index}").Seconds));
    }

    public void PlaySfxDelay(Sfx index, float delay) => Run(StartSfx(index, delay));

    /// <summary>A screen's own sound, outside the rules for effects; the screen stops it when it hides.</summary>
    public Voice? PlayScreenSound(string name) => EffectsOn ? mixer.Play($"Sound/SFX/{name}") : null;

    public void PlayBGM(Bgm index)
    {
        if (!Data.gameSubData.bPlayBGM || index == selectedBGMIndex)
            return;
        selectedBGMIndex = index;
        mixer.PlayMusic($"Sound/BGM/{(int)index}");
    }

    public void StopBGM()
    {
        selectedBGMIndex = Bgm.None;
        mixer.StopMusic();
    }

    public void PauseBGM() => mixer.MusicPaused = true;

    public void ResumeBGM() => mixer.MusicPaused = false;

    protected override void OnCreate() => Stage.Current.SceneLoaded += scene =>
    {
        if (scene is MainScene)
            PlayBGM(Bgm.Hotel);
    };

    IEnumerable<Wait> StartSfx(Sfx index, float delay)
    {
        yield return Wait.Seconds(delay);
        PlaySfx(index);
    }

    IEnumerable<Wait> DestroySfx(float seconds)
    {
        yield return Wait.Seconds(seconds);
        selectedSFXIndex = Sfx.None;
    }
}
