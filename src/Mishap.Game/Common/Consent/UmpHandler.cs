using Halvix.Ump;

namespace Mishap.Game;

/// <summary>The game's driver of the consent library. The start-up does not run it: the ads layer asks for consent itself.</summary>
public sealed class UmpHandler : UmpEventHandler
{
    public static UmpHandler Instance => App.Current.State<UmpHandler>();

    protected override void OnUmpToggleLoading(bool loading) =>
        throw new NotImplementedException("Override required: Please provide an implementation to toggle loading overlay.");
}
