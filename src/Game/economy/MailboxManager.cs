using GameBase;
using Utils;

namespace BaseGame;

/// <summary>The mailbox. Its popup comes with the mail feature; until then opening it says so.</summary>
public sealed class MailboxManager : Singleton<MailboxManager>
{
    public void OpenPopup() =>
        ToastManager.Instance!.Show(ToastManager.ComingSoon);
}
