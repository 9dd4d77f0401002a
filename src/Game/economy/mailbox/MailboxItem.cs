namespace BaseGame;

/// <summary>One mail of the mailbox: its key (its place in the list), texts, and its gems, paid free or after an advert.</summary>
public sealed class MailboxItem
{
    public readonly int id;
    public readonly string title = "";
    public readonly string message = "";
    public readonly bool rewardAd;
    public readonly int rewardValue;
}
