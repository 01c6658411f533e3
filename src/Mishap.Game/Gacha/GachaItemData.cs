namespace CorvaneGames.Utils;

public enum GachaPayoutType
{
    NotSet,

    /// <summary>Gems.</summary>
    Currency,

    Item,

    /// <summary>A special story.</summary>
    Other,
}

/// <summary>One gift of a <see cref="GachaConfig"/>.</summary>
public sealed class GachaItemData
{
    /// <summary>Its weight in the draw.</summary>
    public int Ratio;

    public string Description = "";
    public Sprite? Sprite;

    /// <summary>The gems that it pays; for a story, those paid instead when the player turns out to own it.</summary>
    public int Quantity;

    public GachaPayoutType PayoutType;

    /// <summary>For a story, "story_" and its id.</summary>
    public string SubtypeId = "";

    public GachaItemData() { }

    public GachaItemData(GachaPayoutType payoutTypeEnum) => PayoutType = payoutTypeEnum;
}
