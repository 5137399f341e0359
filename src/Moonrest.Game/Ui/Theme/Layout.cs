namespace Moonrest.Game;

/// <summary>Places on the canvas that follow the screen's height and safe area.</summary>
public static class Layout
{
    public const float BottomMenuHeight = 200;

    /// <summary>The top bar's counters: how far below the safe area's edge they hang, and where along it.</summary>
    public const float TopRowDrop = 85, GoldCounterX = 110, GemCounterX = 390;

    /// <summary>
    /// Wide enough for the widest gold text ("888.88w") and for the ten digits of the largest gem balance, at a size that
    /// is still easy to read.
    /// </summary>
    public const float GoldCounterWidth = 248, GemCounterWidth = 280;

    /// <summary>How much taller than 9:16 the screen is.</summary>
    public static float ExtraHeight => Math.Max(0, Data.screenHeight - DataManager.ReferenceHeight);

    /// <summary>How far controls at the bottom are raised.</summary>
    public static float BottomInset => 0.4f * Data.safeAreaBottomY;

    /// <summary>The y of the safe area's top edge.</summary>
    public static float SafeTop => Data.screenHeight / 2 - Data.safeAreaTopY;

    /// <summary>The y of the top bar's counters.</summary>
    public static float TopRowY => SafeTop - TopRowDrop;

    /// <summary>The y of the bottom menu's buttons.</summary>
    public static float BottomRowY => -Data.screenHeight / 2 + 105 + BottomInset;

    /// <summary>The counters' icons, where flying rewards land.</summary>
    public static Vector2 GemIcon => new(290, TopRowY);

    /// <inheritdoc cref="GemIcon"/>
    public static Vector2 GoldIcon => new(GoldCounterX - GoldCounterWidth / 2 + Counter.IconInset, TopRowY);
}
