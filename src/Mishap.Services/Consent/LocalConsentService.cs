namespace Mishap.Services;

public enum ConsentForm { FirstChoice, PrivacyOptions }

/// <summary>
/// Asks for consent in the European Economic Area, and keeps the choice with the preferences. It only keeps the state:
/// whoever draws <see cref="OpenForm"/> passes on the player's answer. Any thread.
/// </summary>
public sealed class LocalConsentService : IConsentService
{
    /// <summary>This machine, in a list of test devices.</summary>
    public const string DeviceId = "TEST-DEVICE";

    const string ChoiceKey = "CONSENT_CHOICE";

    static readonly ConsentError Unreachable = new(2, "The consent service cannot be reached.");
    static readonly ConsentError NoForm = new(3, "There is no consent form for this player.");
    static readonly ConsentError Busy = new(4, "A consent form is already on the screen.");

    readonly IConnection _connection;
    readonly Region _region;
    volatile PrivacyOptionsNeed _need;
    Showing? _showing;

    internal LocalConsentService(ServiceLine line, IConnection connection, Region region) =>
        (Line, _connection, _region) = (line, connection, region);

    public ServiceLine Line { get; }
    public ConsentForm? OpenForm => Volatile.Read(ref _showing)?.Form;

    /// <summary>Whether the player agreed to personalised ads; none before the first answer.</summary>
    public bool? Choice => Preferences.HasKey(ChoiceKey) ? Preferences.GetInt(ChoiceKey) == 1 : null;

    public PrivacyOptionsNeed PrivacyOptions => _need;
    public bool AllowsPersonalisedAds => _need == PrivacyOptionsNeed.NotRequired || Choice == true;

    public ConsentState State => _need switch
    {
        PrivacyOptionsNeed.Unknown => ConsentState.Unknown,
        PrivacyOptionsNeed.NotRequired => ConsentState.NotRequired,
        _ => Choice is null ? ConsentState.Required : ConsentState.Obtained,
    };

    public void Update(ConsentRequest request, Action<ConsentError?> done)
    {
        // Known ahead of the answer, because the start-up decides at once how much time to leave for the form.
        bool reachable = _connection.IsReachable;
        if (reachable && Line.Condition is ServiceCondition.Healthy or ServiceCondition.Slow)
        {
            bool inEea = _region == Region.Eea || (request.PretendEea && request.TestDeviceIds.Contains(DeviceId));
            _need = inEea && !request.IsUnderAge ? PrivacyOptionsNeed.Required : PrivacyOptionsNeed.NotRequired;
        }

        Line.Request(succeeded => done(succeeded && reachable ? null : Unreachable));
    }

    public void LoadForm(Action<ConsentError?> done) => Line.Request(succeeded =>
    {
        if (!succeeded || !_connection.IsReachable) done(Unreachable);
        else done(_need == PrivacyOptionsNeed.Required ? null : NoForm);
    });

    public void ShowFormIfRequired(Action<ConsentError?> dismissed)
    {
        if (State != ConsentState.Required)
        {
            Line.AnswerAtOnce(() => dismissed(null));
            return;
        }

        LoadForm(error =>
        {
            if (error is null) Show(ConsentForm.FirstChoice, dismissed);
            else dismissed(error);
        });
    }

    public void ShowPrivacyOptions(Action<ConsentError?>? dismissed = null) => Show(ConsentForm.PrivacyOptions, dismissed);

    public void Reset()
    {
        _need = PrivacyOptionsNeed.Unknown;
        Preferences.Remove(ChoiceKey);
    }

    /// <summary>The player's answer to the open form.</summary>
    public void Answer(bool agrees)
    {
        if (OpenForm is null) return;
        Preferences.SetInt(ChoiceKey, agrees ? 1 : 0);
        Preferences.Flush();
        CloseForm();
    }

    /// <summary>Leaves the privacy options as they were. The first form wants an answer, and stays.</summary>
    public void Dismiss()
    {
        if (OpenForm == ConsentForm.PrivacyOptions) CloseForm();
    }

    void Show(ConsentForm form, Action<ConsentError?>? dismissed)
    {
        var error = _need != PrivacyOptionsNeed.Required ? NoForm
            : Interlocked.CompareExchange(ref _showing, new(form, dismissed), null) is not null ? Busy
            : null;
        if (error is not null) Line.AnswerAtOnce(() => dismissed?.Invoke(error));
    }

    void CloseForm()
    {
        if (Interlocked.Exchange(ref _showing, null)?.Dismissed is { } dismissed) Line.AnswerAtOnce(() => dismissed(null));
    }

    sealed record Showing(ConsentForm Form, Action<ConsentError?>? Dismissed);
}
