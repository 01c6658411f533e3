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

    /// <summary>
    /// Follows the hint stroke after stroke until the stage is won, in no more strokes than the stage has steps. The hint shows one
    /// step at a time: two hands in sight at once fail the stage.
    /// </summary>
    public void Win(int steps)
    {
        player.WaitForScreen("GamePlay");
        double? twoHands = null;
        Action look = () => twoHands ??= HandsInSight().Length > 1 ? Time.Now : null;
        player.Stepped += look;
        try
        {
            for (int strokes = 0; ; strokes++)
            {
                bool shows = player.TryWaitUntil(() => player.HasWon || ShownHand() is not null);
                if (twoHands is { } at) throw new PlaytestException($"Two hands of the hint showed at once, {at:0.0} s into the stage.");
                if (!shows) throw new PlaytestException($"After {Strokes(strokes)} of the hint, no hint shows and the stage is not won.");
                if (player.HasWon) return;
                if (strokes == steps) throw new PlaytestException($"Not won by {Strokes(steps)} of the hint, one for each step.");
                var (sight, stroke, next) = Watch();
                Copy(sight, stroke, next);
            }
        }
        finally
        {
            player.Stepped -= look;
        }

        static string Strokes(int count) => count == 1 ? "1 stroke" : $"{count} strokes";
    }

    /// <summary>
    /// One whole round of the hand, from where it presses to where it lifts, timed in real seconds from the press, and whether
    /// the next round began as this one ended.
    /// </summary>
    (Sight Sight, List<(double Time, Vector2 Point)> Stroke, bool Next) Watch()
    {
        while (true)
        {
            var sight = new Sight(ShownHand()!);
            List<(double Time, Vector2 Point, Moment Moment, float Alpha)> seen = [];
            var end = Moment.None;
            if (player.TryWaitUntil(() => sight.IsGone || sight.Look() == Moment.Begins) && !sight.IsGone)
            {
                seen.Add((Time.RealNow, sight.Tip, Moment.Begins, sight.Alpha));
                player.TryWaitUntil(() =>
                {
                    if (sight.IsGone) return true;
                    var moment = sight.Look();
                    if (moment is Moment.Begins or Moment.Vanishes) end = moment;
                    else seen.Add((Time.RealNow, sight.Tip, moment, sight.Alpha));
                    return end != Moment.None;
                }, LongestRound);
            }

            // The hand lifts when it starts to fade.
            int press = seen.FindIndex(sample => sample.Moment == Moment.Presses);
            int lift = press < 0 ? -1 : seen.FindIndex(press, sample => sample.Alpha < 0.99f);
            if (end != Moment.None && !sight.IsGone && lift > press && seen.Max(sample => sample.Alpha) >= 0.99f)
            {
                var stroke = seen[press..(lift + 1)].Select(sample => (sample.Time - seen[press].Time, sample.Point)).ToList();
                return (sight, stroke, end == Moment.Begins);
            }

            // The round was cut short, as by a hint that went away: look again.
            if (!player.TryWaitUntil(() => player.HasWon || ShownHand() is not null) || player.HasWon)
            {
                throw new PlaytestException("The hint went away while it was watched.");
            }
        }
    }

    /// <summary>Presses when the hand presses next, where it does, and makes the stroke that was seen.</summary>
    /// <param name="next">The hand's next round has begun.</param>
    void Copy(Sight sight, List<(double Time, Vector2 Point)> stroke, bool next)
    {
        if (!next) player.TryWaitUntil(() => sight.IsGone || sight.Look() == Moment.Begins);
        player.TryWaitUntil(() => sight.IsGone || sight.Look() == Moment.Presses, LongestRound);

        // Where it presses now may differ a little from where it did: the way there takes the difference out as it goes.
        var shift = (sight.IsGone ? stroke[0].Point : sight.Tip) - stroke[0].Point;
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

    enum Moment { None, Begins, Presses, Vanishes }

    /// <summary>Looks at one hand, frame after frame, and tells the moments of its rounds from what it saw before.</summary>
    sealed class Sight(Image hand)
    {
        float _size = SizeOf(hand);
        bool _shrinking, _pressed;

        public bool IsGone => hand.SceneObject.IsDestroyed || !hand.SceneObject.IsActiveInScene;

        public float Alpha { get; private set; } = HintFollower.Alpha(hand);

        public Vector2 Tip => TipOf(hand);

        /// <summary>
        /// A round begins with the hand large and faint, where it was out of sight or small a moment before. It presses when it
        /// stops shrinking, and vanishes when it fades out of sight.
        /// </summary>
        public Moment Look()
        {
            (float size, float alpha) = (SizeOf(hand), HintFollower.Alpha(hand));
            var moment = Moment.None;
            if (alpha > 0 && (Alpha == 0 || size > _size * 1.05f)) (moment, _shrinking, _pressed) = (Moment.Begins, false, false);
            else if (alpha == 0 && Alpha > 0) moment = Moment.Vanishes;
            else if (_shrinking && !_pressed && size >= _size * 0.9995f) (moment, _pressed) = (Moment.Presses, true);
            else _shrinking |= size < _size * 0.999f;
            (_size, Alpha) = (size, alpha);
            return moment;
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

    /// <summary>The hint's hands that can be seen at all, faint ones too.</summary>
    internal static Image[] HandsInSight() => [.. Scenes.FindAll<Image>().Where(image => image.Sprite == Sprites.Hand && Alpha(image) > 0)];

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
        var fitted = new Vector2(MathF.Min(bounds.Width, bounds.Height * Aspect), MathF.Min(bounds.Height, bounds.Width / Aspect));
        var picture = Rect.Around(bounds.Centre, fitted);
        return OnScreen(hand, picture.At(Fingertip));
    }

    /// <summary>Its height on the screen, in pixels.</summary>
    static float SizeOf(Image hand)
    {
        var bounds = hand.SceneObject.Require<RectNode>().Bounds;
        return Vector2.Distance(OnScreen(hand, bounds.Min), OnScreen(hand, bounds.Min with { Y = bounds.Max.Y }));
    }

    static Vector2 OnScreen(Image image, Vector2 local) =>
        Camera.Main!.WorldToScreen(image.SceneObject.ToWorld(new(local, 0))).AsVector2();

    Vector2 Aim(Vector2 point)
    {
        var (sin, cos) = float.SinCosPi(2 * _random.NextSingle());
        return point + new Vector2(cos, sin) * (jitter * MathF.Sqrt(_random.NextSingle()));
    }

    float Roughly(float seconds) => jitter > 0 ? seconds * (1 + TimeJitter * (2 * _random.NextSingle() - 1)) : seconds;
}
