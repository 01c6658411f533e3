using Halvix.SimpleAnimation;
using Halvix.Utils;
using Mishap.Engine.UI;

namespace CorvaneGames.Utils;

/// <summary>The view of a received item: its picture, and perhaps its name and amount.</summary>
public class ItemReceivedThumbnail : Component
{
    internal Image icon = null!;
    internal SimpleAnimObject anim = null!;
    internal Label? _nameText;
    internal NumberIncrementalDisplay? _amountText;
    internal string amountTextFormat = "x{0:0}";
    internal float _delayShowBonusAmount = 1.1f;

    ItemStack _itemStack = new();

    public Image Icon => icon;

    public virtual void Setup(ItemStack itemStack)
    {
        _itemStack = itemStack;
        _amountText?.DisplayFormat = amountTextFormat;
        _amountText?.CurrentDisplayValue = itemStack.Amount;
        _nameText?.Text = itemStack.ItemId;
    }

    /// <summary>Springs in, and counts the amount up from 0.</summary>
    public virtual void Show()
    {
        anim.Show();
        _amountText?.CurrentDisplayValue = 0;
        _amountText?.SetValue(_itemStack.Amount);
    }
}
