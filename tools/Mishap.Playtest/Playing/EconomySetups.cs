using System.Text.Json.Nodes;
using CorvaneGames.Utils;
using Mishap.Content;

namespace Mishap.Playtest;

/// <summary>Saves and gift tables for playing the economy from its middle.</summary>
public static class EconomySetups
{
    public static Setup Owning(this Setup setup, int gems, params string[] stories)
    {
        var items = new JsonObject { ["money"] = gems };
        foreach (string story in stories) items["story_" + story] = 1;
        return setup.WithSaved("USER_INVENTORY", new JsonObject { ["itemsOwned"] = items }.ToJsonString());
    }

    /// <summary>After <see cref="Setup.SavedAt"/>: the first gift has been had, and those stories were played to their end.</summary>
    public static Setup Seasoned(this Setup setup, params string[] completed)
    {
        const string Key = "USER_STAGE_PROGRESS";
        var progress = JsonNode.Parse((string)setup.Store.Load()[Key])!;
        progress["freeStoryCompleteGiftOpened"] = 1;
        foreach (string story in completed)
        {
            progress["mainStoryData"]![story] = new JsonObject { ["Completed"] = true, ["LastPlayedStage"] = 6 };
        }

        return setup.WithSaved(Key, progress.ToJsonString());
    }

    /// <summary>The gifts come in this order: a number is gems, a text a story, and anything after the last is the empty gift.</summary>
    public static Setup Drawing(this Setup setup, params object[] gifts)
    {
        var table = new RiggedTable(new(gifts));
        return setup with { Content = setup.Content + (registry => registry.AddAsset<GachaConfig>(Gifts.TablePath, () => table)) };
    }

    sealed class RiggedTable(Queue<object> gifts) : GachaConfig
    {
        public override GachaItemData Roll() => (gifts.TryDequeue(out object? gift) ? gift : null) switch
        {
            int gems => new(GachaPayoutType.Currency) { Quantity = gems },
            string story => new(GachaPayoutType.Other) { SubtypeId = "story_" + story, Quantity = Gifts.First.Quantity },
            _ => new(),
        };
    }
}
