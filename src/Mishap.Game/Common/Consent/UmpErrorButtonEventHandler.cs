using CorvaneGames.CorvaneAdsManager.API;
using Halvix.Ump;

namespace Mishap.Game;

/// <summary>Hears the failures of the consent button on its object. Showing them to the player is left to a subclass.</summary>
public class UmpErrorButtonEventHandler : Component
{
    const string Missing = "Override required: Please provide an implementation to show error message. Error message:";

    ButtonShowConsentForm _buttonShowConsentForm = null!;

    protected override void OnCreate()
    {
        _buttonShowConsentForm = SceneObject.Require<ButtonShowConsentForm>();
        _buttonShowConsentForm.OnShowError += ShowErrorMessage;
    }

    /// <summary>Called on the worker thread.</summary>
    protected virtual void ShowErrorMessage(string message) =>
        ThreadDispatcher.ExecuteOnMainThread(() => Log.Exception(new NotImplementedException(Missing + message)));
}
