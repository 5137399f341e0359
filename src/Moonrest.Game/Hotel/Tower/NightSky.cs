/*
 * Hangs three clouds on the sky, each moved by an endless tween that wraps it from right to left.
 */
namespace Moonrest.Game;

/// <summary>The sky behind the roof, with clouds drifting across it.</summary>
sealed class NightSky : Picture
{
    const float CloudReach = 800;

    public NightSky() : base("Sprite/Hotel/sky") => this.Docked(Anchor.Top).Add(
        Cloud(x: -380, depth: 250, scale: 0.8f, speed: 9), Cloud(x: 330, depth: 430, scale: 1.1f, speed: 14),
        Cloud(x: -520, depth: 590, scale: 1, speed: 19));

    static Picture Cloud(float x, float depth, float scale, float speed)
    {
        var cloud = new Picture("Sprite/Hotel/cloud").Anchored(Anchor.Top).At(x, -depth).Scaled(scale);
        cloud.Tween().Drive(2 * CloudReach / speed, Drift, Ease.Linear).Loop();
        return cloud;

        // Ends each lap where it began, so the loop does not jump. For x = -380, lap 0 gives -380,
        // lap 0.5 gives 420, and lap 1 gives 2020 % 1600 - 800 = -380.
        void Drift(float lap) => cloud.X = (x + CloudReach * (1 + 2 * lap)) % (2 * CloudReach) - CloudReach;
    }
}
