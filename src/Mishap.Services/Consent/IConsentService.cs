namespace Mishap.Services;

public enum ConsentState { Unknown, NotRequired, Required, Obtained }

/// <summary>Whether the game must offer a way to change the choice later.</summary>
public enum PrivacyOptionsNeed { Unknown, NotRequired, Required }

public sealed record ConsentError(int Code, string Message);

/// <summary>Asks players about personalised ads where the law wants that. Any thread; answers arrive on the worker thread.</summary>
public interface IConsentService
{
    /// <summary>Unknown until an update has gone through.</summary>
    ConsentState State { get; }

    /// <inheritdoc cref="State"/>
    PrivacyOptionsNeed PrivacyOptions { get; }

    /// <summary>The player has agreed, or need not be asked.</summary>
    bool AllowsPersonalisedAds { get; }

    /// <summary>Finds out whether the player must be asked.</summary>
    void Update(ConsentRequest request, Action<ConsentError?> done);

    /// <summary>Makes sure that a form can be shown, without showing it.</summary>
    void LoadForm(Action<ConsentError?> done);

    /// <summary>Answers when the player has chosen, or soon when there is nothing to ask.</summary>
    void ShowFormIfRequired(Action<ConsentError?> dismissed);

    /// <summary>Lets the player change an earlier choice.</summary>
    void ShowPrivacyOptions(Action<ConsentError?>? dismissed = null);

    /// <summary>Forgets the choice and the region, as on a new device.</summary>
    void Reset();
}
