/*
 * Adds random choices to Random, each drawn from the instance it is called on, so a seeded
 * instance repeats them.
 */
namespace Mishap.Playtest.Monkey;

static class Dice
{
    public static bool OneIn(this Random random, int odds) => random.Next(odds) == 0;

    public static T Pick<T>(this Random random, params IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    /// <summary>From 1 up to <paramref name="most"/>, with every order of magnitude as likely as any other.</summary>
    public static int UpTo(this Random random, int most) => (int)Math.Pow(most + 1, random.NextDouble());

    public static Vector2 Point(this Random random) => new(random.Next(Screen.Width), random.Next(Screen.Height));

    /// <summary>
    /// Weights are subtracted until the roll falls below zero. With weights 3 and 1, rolls 0 to 2
    /// take the first row and 3 the second.
    /// </summary>
    public static Action Weighted(this Random random, (int Weight, Action Act)[] table)
    {
        int roll = random.Next(table.Sum(row => row.Weight));
        return table.First(row => (roll -= row.Weight) < 0).Act;
    }
}
