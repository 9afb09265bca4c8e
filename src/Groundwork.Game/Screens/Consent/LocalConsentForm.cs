namespace Groundwork.Game.Screens.Consent;

/// <summary>The local consent service's form: a panel with agree and disagree buttons that records the answer and reports the dismissal.</summary>
public class LocalConsentForm : Behaviour, IConsentForm
{
    /// <summary>The service the answer goes to.</summary>
    public LocalConsentService service = null!;
    /// <summary>The panel shown while the form is open.</summary>
    public GameObject panel = null!;

    private Action<string?>? dismissed;

    /// <inheritdoc />
    public void Show(Action<string?> onDismissed)
    {
        dismissed = onDismissed;
        panel.SetActive(true);
    }

    /// <summary>The agree button: consent obtained.</summary>
    public void Agree()
    {
        service.Record(ConsentStatus.Obtained);
        Close();
    }

    /// <summary>The disagree button: consent stays required.</summary>
    public void Disagree() => Close();

    private void Close()
    {
        panel.SetActive(false);
        var callback = dismissed;
        dismissed = null;
        callback?.Invoke(null);
    }
}
