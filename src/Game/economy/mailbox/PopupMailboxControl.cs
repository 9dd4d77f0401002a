using GameBase;
using Utils;

namespace BaseGame;

/// <summary>
/// The mail list popup: a row per mail that is not deleted, "Claim all" (every free unread mail, each with
/// its own reward popup) and "Delete read" (every claimed mail). Each button is interactable only while
/// it has something to do.
/// </summary>
public sealed class PopupMailboxControl : Singleton<PopupMailboxControl>
{
    public Transform? mailListPos;
    public string mailItemPrefab = MailboxTemplates.RowName;
    Dictionary<int, MailboxItemControl>? _mailList;
    public Button? btnClaimAll, btnDelRead;
    readonly List<int> _claimOrder = new();

    /// <summary>The rows by mail id, in the order they were made.</summary>
    public IReadOnlyDictionary<int, MailboxItemControl> MailList => _mailList ??= new Dictionary<int, MailboxItemControl>();

    /// <summary>Redraws the rows, makes those missing, drops those of deleted mails, and sets the two buttons.</summary>
    public void UpdateUIData()
    {
        _mailList ??= new Dictionary<int, MailboxItemControl>();
        if (btnDelRead != null) btnDelRead.Interactable = false;
        if (btnClaimAll != null) btnClaimAll.Interactable = false;
        var manager = MailboxManager.Instance!;
        foreach (var mail in manager.MailConfig)
        {
            if (_mailList.TryGetValue(mail.id, out var row))
            {
                if (!row.UpdateUIData(mail.id)) _mailList.Remove(mail.id);
            }
            else if (mailListPos != null)
            {
                var made = Engine.Templates.Instantiate(mailItemPrefab, mailListPos).GetComponent<MailboxItemControl>()!;
                if (made.UpdateUIData(mail.id)) _mailList[mail.id] = made;
            }
            var status = manager.Status(mail.id);
            if (status == Const.MailboxStatus.Claimed && btnDelRead != null) btnDelRead.Interactable = true;
            else if (status == Const.MailboxStatus.UnRead && !mail.rewardAd && btnClaimAll != null) btnClaimAll.Interactable = true;
        }
        mailListPos?.GameObject.GetComponent<GridLayoutGroup>()?.Rebuild();
    }

    /// <summary>
    /// Claims every free unread mail shown, in list order, as one save step: a stop keeps every claim or none.
    /// The rows are taken first: each claim redraws the list (and may drop rows), so walking the live rows
    /// could skip a mail or claim one twice.
    /// </summary>
    public void ClaimAll()
    {
        if (btnClaimAll is { Interactable: false }) return;
        _claimOrder.Clear();
        foreach (var mail in MailboxManager.Instance!.MailConfig)
            if (MailList.ContainsKey(mail.id)) _claimOrder.Add(mail.id);
        SaveStep.Run(() =>
        {
            foreach (var id in _claimOrder)
                if (_mailList!.TryGetValue(id, out var row) && Alive(row)) row.ClaimReward();
        });
    }

    public void DelRead()
    {
        if (btnDelRead is { Interactable: false }) return;
        MailboxManager.Instance!.DeleteRead();
    }
}
