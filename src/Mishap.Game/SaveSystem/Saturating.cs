namespace CorvaneGames.UserSaveData;

static class Saturating
{
    /// <summary>A sum that stops at the ends of the range, so that a huge stored count never wraps round.</summary>
    public static int Plus(this int count, long amount) => int.CreateSaturating(count + amount);
}
