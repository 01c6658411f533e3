using System.Globalization;

namespace Mishap.Engine;

/// <summary>
/// The player's stored numbers and strings. A key of the wrong type reads as absent. Changes reach the store at
/// <see cref="Flush"/>, and when the app loses focus, pauses or quits. Any thread.
/// </summary>
public static class Preferences
{
    static Table Current => App.Current.State<Table>();

    public static bool HasKey(string key) => Current[key] is double or string;

    public static int GetInt(string key, int fallback = 0) =>
        Current[key] is double number and >= int.MinValue and <= int.MaxValue && double.IsInteger(number) ? (int)number : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        Current[key] is double number && float.IsFinite((float)number) ? (float)number : fallback;

    public static string GetString(string key, string fallback = "") => Current[key] as string ?? fallback;

    /// <summary>The JSON of a value that is not a string, whatever it is; none for a string or an absent key.</summary>
    public static string? GetNonText(string key) => Current[key] switch
    {
        double number => number.ToString("R", CultureInfo.InvariantCulture),
        OtherValue other => other.ToString(),
        _ => null,
    };

    public static void SetInt(string key, int value) => Current[key] = (double)value;

    /// <summary>A value that is not finite cannot be stored, and removes the key.</summary>
    public static void SetFloat(string key, float value) =>
        // By way of its text, so that 0.3f is stored as 0.3.
        Current[key] = float.IsFinite(value)
            ? double.Parse(value.ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture)
            : null;

    public static void SetString(string key, string value) => Current[key] = value;

    /// <summary>
    /// Adds one to a stored count, and gives the new count. Whatever a damaged store holds, it starts at 1 and stops at its
    /// top, where one beyond the top stays.
    /// </summary>
    public static int Count(string key)
    {
        int stored = Current[key] is double number && double.IsInteger(number) ? int.CreateSaturating(number) : 0;
        int count = Math.Clamp(stored, 0, int.MaxValue - 1) + 1;
        SetInt(key, count);
        return count;
    }

    public static void Remove(string key) => Current[key] = null;

    /// <summary>A failed write is logged, and tried again at the next flush.</summary>
    public static void Flush() => Current.Flush(LogLevel.Error);

    /// <summary>The last flush: the host tells the player of a failure, so the log only notes it.</summary>
    /// <returns>Why it failed; none when everything is stored.</returns>
    internal static string? FlushAtQuit() => Current.Flush(LogLevel.Warning);

    sealed class Table
    {
        readonly Dictionary<string, object> _values = new(App.Current.Host.Store.Load());
        readonly Lock _lock = new();
        bool _changed;

        public object? this[string key]
        {
            get
            {
                lock (_lock) return _values.GetValueOrDefault(key);
            }
            set
            {
                lock (_lock)
                {
                    _changed |= !Equals(_values.GetValueOrDefault(key), value);
                    if (value is null) _values.Remove(key);
                    else _values[key] = value;
                }
            }
        }

        public string? Flush(LogLevel failure)
        {
            try
            {
                lock (_lock)
                {
                    if (_changed) App.Current.Host.Store.Save(_values);
                    _changed = false;
                }

                return null;
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                string text = $"Could not save the preferences: {exception.Message}";
                if (failure == LogLevel.Error) Log.Error(text);
                else Log.Warning(text);
                return exception.Message;
            }
        }
    }
}
