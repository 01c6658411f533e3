using Mishap.Content;
using Mishap.Engine.UI;

namespace Mishap.Playtest.Solving;

/// <summary>
/// A player who knows of a stage only what the hint's hand acts out on the screen: it watches the hand go round once,
/// and then does the same, from the moment that the hand presses to the moment that it fades.
/// </summary>
/// <param name="jitter">Pixels by which any point may be off. With any at all, every duration is off by up to a quarter.</param>
sealed class HintFollower(Player player, float jitter, int seed)
{
    const float TimeJitter = 0.25f;

    /// <summary>Where the fingertip is in the hand's picture, in shares of its width and height from the bottom left.</summary>
    static readonly Vector2 Fingertip = new(62f / 160, 1 - 10f / 200);

    /// <summary>Of the hand's picture, width by height.</summary>
    const float Aspect = 160f / 200;

    /// <summary>Pixels by which the copy of a stroke may stray from the stroke as seen.</summary>
    const float Tolerance = 4;

    /// <summary>No part of a copied stroke lasts longer, so that it keeps the hand's changes of pace.</summary>
    const float LongestMove = 0.2f;

    /// <summary>Real seconds for which one round of the hand is watched at most.</summary>
    const float LongestRound = 5;

    readonly Random _random = new(seed);

    /// <summary>Follows the hint stroke after stroke until the stage is won, in no more strokes than the stage has steps.</summary>
    public void Win(int steps)
    {
        player.WaitForScreen("GamePlay");
        for (int strokes = 0; ; strokes++)
        {
            if (!player.TryWaitUntil(() => player.HasWon || ShownHand() is not null))
            {
                throw new PlaytestException($"After {Strokes(strokes)} of the hint, no hint shows and the stage is not won.");
            }

            if (player.HasWon) return;
            if (strokes == steps) throw new PlaytestException($"Not won by {Strokes(steps)} of the hint, one for each step.");
            var (hand, stroke) = Watch();
            Copy(hand, stroke);
        }

        static string Strokes(int count) => count == 1 ? "1 stroke" : $"{count} strokes";
    }

    /// <summary>One round of the hand, from where it presses to where it lifts, timed in real seconds from the press.</summary>
    (Image Hand, List<(double Time, Vector2 Point)> Stroke) Watch()
    {
        while (true)
        {
            var hand = ShownHand()!;
            var round = new Round(hand);
            List<(double Time, Vector2 Point, float Size, float Alpha)> seen = [];
            bool shrinking = false;
            void Look() => seen.Add((Time.RealNow, TipOf(hand), SizeOf(hand), Alpha(hand)));

            // A round begins with the hand large and faint, as it was not a moment before.
            bool whole = player.TryWaitUntil(() => round.IsOver || round.Begins(), LongestRound) && !round.IsOver;
            if (whole)
            {
                Look();
                whole = player.TryWaitUntil(() =>
                {
                    if (round.IsOver || round.Begins()) return true;
                    Look();
                    return false;
                }, LongestRound) && !round.IsOver;
            }

            // The hand presses when it stops shrinking, and lifts when it starts to fade.
            int press = -1;
            for (int i = 1; i < seen.Count && press < 0; i++) press = Round.Presses(seen[i - 1].Size, seen[i].Size, ref shrinking) ? i : -1;
            int lift = press < 0 ? -1 : seen.FindIndex(press, sample => sample.Alpha < 0.99f);
            if (whole && lift > press) return (hand, [.. seen[press..(lift + 1)].Select(sample => (sample.Time - seen[press].Time, sample.Point))]);

            // The round was cut short, as by a hint that went away: look again.
            if (!player.TryWaitUntil(() => player.HasWon || ShownHand() is not null) || player.HasWon)
            {
                throw new PlaytestException("The hint went away while it was watched.");
            }
        }
    }

    /// <summary>Presses when the hand presses next, where it does, and makes the stroke that was seen.</summary>
    /// <param name="hand">Watching it ended as its next round began.</param>
    void Copy(Image hand, List<(double Time, Vector2 Point)> stroke)
    {
        var round = new Round(hand);
        player.TryWaitUntil(() => round.IsOver || round.HasPressed(), LongestRound);

        // Where it presses now may differ a little from where it did: the way there takes the difference out as it goes.
        var shift = (round.IsOver ? stroke[0].Point : TipOf(hand)) - stroke[0].Point;
        var marks = Simplify(stroke);
        double total = stroke[^1].Time;
        player.Touch(Aim(stroke[0].Point + shift));
        for (int i = 1; i < marks.Count; i++)
        {
            var (time, point) = stroke[marks[i]];
            float left = 1 - (float)(time / total);
            player.MoveTo(Aim(point + shift * left), Roughly((float)(time - stroke[marks[i - 1]].Time)));
        }

        player.Lift();
    }

    /// <summary>Tells the moments of a hand's round from the frames before.</summary>
    sealed class Round(Image hand)
    {
        float _size = SizeOf(hand);
        bool _shrinking;

        public bool IsOver => hand.SceneObject.IsDestroyed || !hand.SceneObject.IsActiveInScene;

        /// <summary>It has grown at a stroke, since the last look.</summary>
        public bool Begins()
        {
            float size = SizeOf(hand);
            (bool grew, _size) = (size > _size * 1.05f, size);
            return grew;
        }

        /// <summary>It has stopped shrinking, since the last look.</summary>
        public bool HasPressed()
        {
            float size = SizeOf(hand);
            bool pressed = Presses(_size, size, ref _shrinking);
            _size = size;
            return pressed;
        }

        /// <summary>Whether a hand that has shrunk stops shrinking between two looks at its size.</summary>
        public static bool Presses(float before, float now, ref bool shrinking)
        {
            if (shrinking && now >= before * 0.9995f) return true;
            shrinking |= now < before * 0.999f;
            return false;
        }
    }

    /// <summary>The indices of the samples that a copy passes through: corners, changes of pace, and the ends.</summary>
    static List<int> Simplify(List<(double Time, Vector2 Point)> stroke)
    {
        List<int> marks = [0];
        Add(0, stroke.Count - 1);
        return marks;

        void Add(int from, int to)
        {
            var (a, b) = (stroke[from], stroke[to]);
            int farthest = -1;
            float most = Tolerance;
            for (int i = from + 1; i < to; i++)
            {
                // Where the straight line of even pace would be at that moment.
                float share = (float)((stroke[i].Time - a.Time) / (b.Time - a.Time));
                float off = Vector2.Distance(stroke[i].Point, Vector2.Lerp(a.Point, b.Point, share));
                if (off > most) (farthest, most) = (i, off);
            }

            if (farthest < 0 && b.Time - a.Time > LongestMove && to - from > 1) farthest = (from + to) / 2;

            if (farthest < 0)
            {
                marks.Add(to);
                return;
            }

            Add(from, farthest);
            Add(farthest, to);
        }
    }

    /// <summary>A hint's hand in full view, if there is one.</summary>
    static Image? ShownHand() => Scenes.FindAll<Image>().FirstOrDefault(image => image.Sprite == Sprites.Hand && Alpha(image) > 0.99f);

    /// <summary>How opaque it is drawn.</summary>
    static float Alpha(Image image)
    {
        float alpha = image.Color.A;
        for (var node = image.SceneObject; node is not null; node = node.Parent)
        {
            foreach (var group in node.GetAll<CanvasGroup>()) alpha *= group.Alpha;
        }

        return alpha;
    }

    static Vector2 TipOf(Image hand)
    {
        var bounds = hand.SceneObject.Require<RectNode>().Bounds;
        var picture = Rect.Around(bounds.Centre, new(MathF.Min(bounds.Width, bounds.Height * Aspect), MathF.Min(bounds.Height, bounds.Width / Aspect)));
        return OnScreen(hand, picture.At(Fingertip));
    }

    /// <summary>Its height on the screen, in pixels.</summary>
    static float SizeOf(Image hand)
    {
        var bounds = hand.SceneObject.Require<RectNode>().Bounds;
        return Vector2.Distance(OnScreen(hand, bounds.Min), OnScreen(hand, bounds.Min with { Y = bounds.Max.Y }));
    }

    static Vector2 OnScreen(Image image, Vector2 local) => Camera.Main!.WorldToScreen(image.SceneObject.ToWorld(new(local, 0))).AsVector2();

    Vector2 Aim(Vector2 point)
    {
        var (sin, cos) = float.SinCosPi(2 * _random.NextSingle());
        return point + new Vector2(cos, sin) * (jitter * MathF.Sqrt(_random.NextSingle()));
    }

    float Roughly(float seconds) => jitter > 0 ? seconds * (1 + TimeJitter * (2 * _random.NextSingle() - 1)) : seconds;
}
