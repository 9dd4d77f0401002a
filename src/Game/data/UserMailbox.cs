using VarnLib;

namespace GameBase;

/// <summary>The state of each mail by mail id.</summary>
public sealed class UserMailbox : ICheckedRecord<UserMailbox>
{
    public Dictionary<int, Const.MailboxStatus> Mailbox { get; set; } = new();

    /// <summary>A mail whose status the game does not know is dropped, so the mailbox offers it again as unread.</summary>
    public void CheckAfterRead(UserMailbox fresh, RecordCheck check)
    {
        Mailbox = check.Map(Mailbox, fresh.Mailbox, nameof(Mailbox));
        foreach (var (mail, status) in Mailbox)
            if (!Enum.IsDefined(status)) check.Drop(Mailbox, mail, nameof(Mailbox), "the status is not one the game knows");
    }

    /// <summary>Writes the record to its file at once; answers whether it was written.</summary>
    public bool Save() => VarnFile.SaveLocal(this);
}
