/*
 * Runs one zombie of the column through an endless cycle, so that the same object is used again.
 * Death plays the fall and, when that ends, SortZombie clears the pose, rolls new hit points and a
 * new type, and puts it back in the manager's list. Damage and Low only show what the caller has
 * decided: neither changes the hit points or the list.
 */
namespace Moonrest.Game;

public enum ZombieType { ZombieFlame, ZombieWater }

public sealed class ZombieData
{
    public int hp;
    public ZombieType zombieType;
}

/// <summary>One of the column. When it has fallen it comes back at the top as a new one.</summary>
public sealed class Zombie : Picture
{
    public const float Spacing = 300;

    const float SlideSeconds = 0.3f, ToppleSeconds = 0.5f, FadeSeconds = 1, GrowthPerHitPoint = 0.3f;
    const int PercentWithOneHp = 60, PercentWithUpToTwoHp = 90;

    public readonly ZombieData zombieData = new();
    public readonly Picture imageHp = new Picture("Sprite/Zombie/heart").At(128, 70);
    public readonly Label textHp = Theme.Heading(size: 54).At(0, 4);
    readonly MiniGameManager game;

    public Zombie(MiniGameManager game)
    {
        this.game = game;
        Add(imageHp.With(textHp));
    }

    bool IsFlame => zombieData.zombieType == ZombieType.ZombieFlame;

    public void SettingZombie(int level)
    {
        SetHp(level);
        SetType();
    }

    /// <summary>
    /// Shows the hit points as they stand, so the caller must lower them first.
    /// </summary>
    public void Damage()
    {
        textHp.Text = $"{zombieData.hp}";
        imageHp.Bump();
    }

    public void Low(float y)
    {
        // Ends a slide still under way, so that two moves do not pull at the same position.
        StopTweens();
        Tween().MoveYTo(y, SlideSeconds);
    }

    /// <summary>It falls behind the column, so that it never hides the next target.</summary>
    public void Death()
    {
        // Flame falls to the left and water to the right: for flame, side is -1, which gives a
        // turn of +90 and a move of -200 in x.
        var side = IsFlame ? -1 : 1;
        imageHp.Active = false;
        SendToBack();
        StopTweens();
        Tween().RotateTo(-90 * side, ToppleSeconds)
            .MoveTo(Position + new Vector2(200 * side, -150), ToppleSeconds)
            .FadeTo(0, FadeSeconds)
            .Then(SortZombie);
    }

    void SetHp(int level)
    {
        // Level 1 always gives 1. At level 2 a roll of 59 gives 1 and a roll of 60 or more gives
        // 2. At higher levels 60 to 89 gives 2, and 90 or more gives 3.
        zombieData.hp = (level, Dice.Int(0, 100)) switch
        {
            (1, _) or (_, < PercentWithOneHp) => 1,
            (2, _) or (_, < PercentWithUpToTwoHp) => 2,
            _ => 3,
        };
        // The sizes are 1, 1.3 and 1.6 for 1, 2 and 3 hit points.
        Scale = new(1 + GrowthPerHitPoint * (zombieData.hp - 1));
        (imageHp.Active, textHp.Text) = (zombieData.hp > 1, $"{zombieData.hp}");
    }

    void SetType()
    {
        zombieData.zombieType = Dice.Flip() ? ZombieType.ZombieWater : ZombieType.ZombieFlame;
        Sprite = IsFlame ? "Sprite/Zombie/zombi_a" : "Sprite/Zombie/zombi_b";
    }

    /// <summary>
    /// Its place comes from the length of the list, so the position is set before it is added: with
    /// four others listed it stands at 4 * 300 = 1200. It must have left the list by then, which
    /// Death does not do.
    /// </summary>
    void SortZombie()
    {
        StopTweens();
        SendToBack();
        ResetZombie();
        SettingZombie(game.currentLevel);
        game.zombieList.Add(this);
    }

    void ResetZombie() => (Rotation, Alpha, Position) = (0, 1, new(0, Spacing * game.zombieList.Count));
}
