using System.Text.Json;
using Halvix.Utils;

namespace CorvaneGames.CorvaneAdsManager.API;

static class RemoteJson
{
    /// <summary>None, after an error in the log, when the text of that remote key is not such a record.</summary>
    public static T? Parse<T>(string key, string text) where T : class
    {
        try
        {
            return JsonMapper.Read<T>(text) ?? throw new JsonException("It is null.");
        }
        catch (JsonException exception)
        {
            Log.Error($"The remote value '{key}' cannot be read: {exception.Message}");
            return null;
        }
    }
}
