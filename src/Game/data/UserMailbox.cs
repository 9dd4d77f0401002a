using VarnLib;

namespace GameBase;

/// <summary>The state of each mail by mail id.</summary>
public sealed class UserMailbox
{
    public Dictionary<int, Const.MailboxStatus> Mailbox { get; set; } = new();

    /// <summary>Writes the record to its file at once; answers whether it was written.</summary>
    public bool Save() => VarnFile.SaveLocal(this);
}
