using Mishap.Engine.Animation;

namespace Mishap.Content.Screens;

/// <summary>
/// A gift box drops in, rattles and bursts; its prize rises, and the choices follow. Times are seconds into the clip.
/// The poses are those of the box, its lid, the prize and the choices, which rest as they stand in the end but for the lid.
/// </summary>
static class GiftMotion
{
    public const float Bursts = 0.95f, Ends = 1.6f;

    const float Lands = 0.45f, DropHeight = 1500, RiseHeight = 430;
    static readonly Vector3 LidThrow = new(350, -285, 0);

    public static void Unwrap(float time, Span<LocalPose> poses)
    {
        ref LocalPose box = ref poses[0], lid = ref poses[1], prize = ref poses[2], choices = ref poses[3];

        float strain = time < Bursts ? Share(time, Lands, Bursts) : 0;
        float recoil = time < Bursts ? 0 : 1 - Ease.OutElastic.At(Share(time, Bursts, Ends));
        float squash = 0.16f * strain * strain - 0.2f * recoil;
        box.Position.Y += DropHeight * (1 - Ease.OutBounce.At(Share(time, 0, Lands)));
        box.Rotation = Geometry.Euler(0, 0, 9 * strain * float.SinPi(time * 16));
        box.Scale = new(1 + squash, 1 - squash, 1);

        float flight = Share(time, Bursts, Bursts + 0.55f);
        lid.Position += LidThrow * flight + Vector3.UnitY * (2200 * flight * (1 - flight));
        lid.Rotation = Geometry.Euler(0, 0, -412 * flight);
        lid.Scale = new(1 - 0.25f * flight);

        float risen = Ease.OutBack.At(Share(time, Bursts, Bursts + 0.4f));
        prize.Position.Y -= RiseHeight * (1 - risen);
        prize.Scale = new(risen);
        choices.Scale = new(Ease.OutBack.At(Share(time, Ends - 0.3f, Ends)));
    }

    public static void StayOpen(float time, Span<LocalPose> poses) => Unwrap(Ends, poses);

    static float Share(float time, float from, float to) => Math.Clamp((time - from) / (to - from), 0, 1);
}
