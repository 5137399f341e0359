namespace Moonrest.Game;

/// <summary>The small movements that every screen shares. The endless ones may be started in a field initialiser.</summary>
public static class Motions
{
    extension<T>(T node) where T : Node
    {
        /// <summary>Floats between two heights for ever, taking <paramref name="seconds"/> each way.</summary>
        public T Bob(float fromY, float toY, float seconds)
        {
            node.Y = fromY;
            node.Tween().MoveYTo(toY, seconds, Ease.Linear).Loop(backAndForth: true);
            return node;
        }

        /// <summary>Swells and returns for ever.</summary>
        public T Pulse(float scale = 1.1f, float swell = 0.4f, float relax = 0.3f)
        {
            node.Tween().ScaleTo(scale, swell, Ease.Linear).Then().ScaleTo(node.Scale, relax, Ease.Linear).Loop();
            return node;
        }

        /// <summary>Fades between two alphas for ever, taking <paramref name="seconds"/> each way.</summary>
        public T Flicker(float dim, float bright, float seconds)
        {
            node.Faded(dim).Tween().FadeTo(bright, seconds, Ease.InOutSine).Loop(backAndForth: true);
            return node;
        }

        /// <summary>Stretches a standing figure by a hair and back, for ever.</summary>
        public T Breathe(float stretch, float seconds)
        {
            node.Tween().ScaleTo(new Vector2(0.99f, stretch), seconds, Ease.InOutSine).Loop(backAndForth: true);
            return node;
        }

        public T Spin(float secondsPerTurn = 12)
        {
            node.Tween().RotateTo(-360, secondsPerTurn, Ease.Linear).Loop();
            return node;
        }

        /// <summary>Ends every movement and returns to scale 1.</summary>
        public T Settle()
        {
            node.StopTweens();
            return node.Scaled(1);
        }

        /// <summary>Grows to scale 1 with an overshoot, in place of any other movement.</summary>
        public T PopIn(float from = 0, float seconds = 0.4f)
        {
            node.Settle().Scaled(from).Tween().ScaleTo(1, seconds, Ease.OutBack);
            return node;
        }

        /// <summary>Swells once, in place of any other movement.</summary>
        public void Bump(float scale = 1.3f, Ease ease = Ease.OutQuad) =>
            node.Settle().Tween().ScaleTo(scale, 0.2f, ease).Then().ScaleTo(1, 0.1f, ease);
    }

    /// <summary>Shows the rig and plays a clip once.</summary>
    public static void Flash(this Rig rig, string clip)
    {
        rig.Active = true;
        rig.Play(clip);
    }
}
