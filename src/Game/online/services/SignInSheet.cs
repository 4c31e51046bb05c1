namespace Korvel_Brackle;

/// <summary>
/// The game services' sign-in sheet: the player's account name and password. A name not yet known makes a new account.
/// A refusal is shown on the sheet, which stays open for another try; closing it cancels the sign-in.
/// </summary>
public sealed class SignInSheet : Component
{
    private Action<SignInStatus>? _answer;
    private bool _busy;

    public Node Root = null!;
    public InputField NameField = null!, PasswordField = null!;
    public Button SignInButton = null!, CancelButton = null!;
    public Text ErrorText = null!;
    public Node Waiting = null!;

    public bool IsOpen => Root.ActiveSelf;

    public void Open(Action<SignInStatus> answer)
    {
        // A second request while the sheet is up is answered when the first is: the player signs in once.
        var earlier = _answer;
        _answer = earlier is null ? answer : status => { earlier(status); answer(status); };
        NameField.Value = GameServices.Instance?.LastName ?? "";
        PasswordField.Value = "";
        Show(error: null);
        Root.SetActive(true);
    }

    public void Cancel()
    {
        if (_busy)
            return;
        End(SignInStatus.Canceled);
    }

    public void Submit()
    {
        if (_busy || GameServices.Instance is not { } services)
            return;
        var name = NameField.Value.Trim();
        if (name.Length == 0 || PasswordField.Value.Length < 4)
        {
            Show(name.Length == 0 ? "Zenu_C_SignIn_NeedName" : "Zenu_C_SignIn_ShortPassword");
            return;
        }

        _busy = true;
        Waiting.SetActive(true);
        services.SignInWith(name, PasswordField.Value, refused =>
        {
            _busy = false;
            Waiting.SetActive(false);
            if (refused is null)
                End(SignInStatus.Success);
            else
            {
                PasswordField.Value = "";
                Show(refused);
            }
        });
    }

    protected override void OnStart()
    {
        SignInButton.OnClick.AddListener(Submit);
        CancelButton.OnClick.AddListener(Cancel);
    }

    private void Show(string? error)
    {
        ErrorText.Node.SetActive(error is not null);
        if (error is not null)
            ErrorText.Value = LocalizationManager.Localize(error);
    }

    private void End(SignInStatus status)
    {
        PasswordField.Value = "";
        Root.SetActive(false);
        var answer = _answer;
        _answer = null;
        answer?.Invoke(status);
    }
}
