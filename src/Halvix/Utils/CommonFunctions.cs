namespace Halvix.Utils;

/// <summary>Small helpers for text, colours, vectors, layers and collections.</summary>
public static class CommonFunctions
{
    const float TooShortForAnAngle = 1e-15f;
    const int ShuffleSeeds = 1_000_000;

    /// <summary>Colours whatever stands in square brackets, as rich text.</summary>
    public static string HighlightText(string str, string color) => str.Replace("[", $"<color={color}>").Replace("]", "</color>");

    public static void SetRootThenDontDestroy(this SceneObject gO) => gO.KeepAcrossLoads();

    public static Color SetAlpha(this Color col, float alpha) => col.WithAlpha(alpha);

    public static Color SetColorKeepAlpha(this Color col, Color newCol) => newCol.WithAlpha(col.A);

    public static Vector3 SetX(this Vector3 vector, float x) => vector with { X = x };

    public static Vector3 SetY(this Vector3 vector, float y) => vector with { Y = y };

    public static Vector3 SetZ(this Vector3 vector, float z) => vector with { Z = z };

    public static Vector3 YToZ(this Vector2 vect) => new(vect.X, 0, vect.Y);

    /// <summary>Degrees from 0 to 360, counted the long way round when <paramref name="to"/> points to negative x.</summary>
    public static float GetAngle360(Vector3 from, Vector3 to) => to.X < 0 ? 360 - Angle(from, to) : Angle(from, to);

    public static bool IsInLayerMask(this SceneObject obj, LayerMask mask) => mask.Contains(obj.Layer);

    /// <summary>The lowest layer of the mask.</summary>
    public static int LayerMaskToLayer(LayerMask layerMask)
    {
        if (layerMask.Bits != 0) return BitOperations.TrailingZeroCount(layerMask.Bits);
        Log.Error("Invalid LayerMask.");
        return 0;
    }

    /// <summary>The list must not be empty.</summary>
    public static T GetRandom<T>(this IReadOnlyList<T> list) => list[Chance.Range(0, list.Count)];

    public static T? GetDict<TKey, T>(IReadOnlyDictionary<TKey, T> dict, TKey index, bool showError = true)
    {
        if (dict.TryGetValue(index, out var value)) return value;
        if (showError) Log.Error($"Error: dictionary does not contain index {index}");
        return default;
    }

    /// <summary>The element at the index or else the nearest one; <paramref name="p_Default"/> when there is none at all.</summary>
    public static T? GetIndexOrHighest<T>(IReadOnlyList<T> list, int index, bool showError = true, T? p_Default = default)
    {
        if (showError && (index < 0 || index >= list.Count)) Log.Error($"Error: array out of bound, index {index}");
        return list.Count == 0 ? p_Default : list[Math.Clamp(index, 0, list.Count - 1)];
    }

    public static T? GetArrayStartAtOne<T>(IReadOnlyList<T> list, int id) => GetIndexOrHighest(list, id - 1);

    /// <summary>In place. Without a generator, one is seeded from the app's chance.</summary>
    public static void Shuffle<T>(this IList<T> list, Random? rnd = null)
    {
        rnd ??= new Random(Chance.Range(0, ShuffleSeeds));
        for (int i = 0; i < list.Count - 1; i++) list.Swap(i, rnd.Next(i, list.Count));
    }

    /// <summary>A new table with the same pairs in a random order.</summary>
    public static Dictionary<TKey, TValue> Shuffle<TKey, TValue>(this Dictionary<TKey, TValue> source) where TKey : notnull =>
        source.OrderBy(_ => Chance.Range(0, int.MaxValue)).ToDictionary(source.Comparer);

    public static void Swap<T>(this IList<T> list, int i, int j) => (list[i], list[j]) = (list[j], list[i]);

    public static void LogElements<T>(IEnumerable<T> list)
    {
        Log.Info("Begin List");
        foreach (var element in list) Log.Info($"{element}");
    }

    static float Angle(Vector3 from, Vector3 to)
    {
        float lengths = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
        return lengths < TooShortForAnAngle ? 0 : float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(from, to) / lengths, -1, 1)));
    }
}
