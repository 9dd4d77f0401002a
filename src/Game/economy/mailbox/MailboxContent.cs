using Utils;

namespace BaseGame;

/// <summary>The mails of the mailbox, in display order (content/economy/mailbox.json).</summary>
public sealed class MailboxContent
{
    public readonly IReadOnlyList<MailboxItem> mailConfig = new List<MailboxItem>();

    /// <summary>At least one mail; each mail's id is its place in the list, with a title, a message and gems above 0.</summary>
    public static void Check(MailboxContent c, ContentChecker k)
    {
        k.AtLeast(c.mailConfig, nameof(mailConfig), 1);
        for (var i = 0; i < c.mailConfig.Count; i++)
        {
            var mail = c.mailConfig[i];
            var entry = $"{nameof(mailConfig)}[{i}]";
            k.IndexesRunInOrder(mail.id, i, entry + ".id");
            k.Text(mail.title, entry + ".title");
            k.Text(mail.message, entry + ".message");
            k.Positive(mail.rewardValue, entry + ".rewardValue");
        }
    }
}
