/*
 * Plain record of one mail, kept in UserData.MAIL, with the items it grants as a list.
 */
namespace Dovecrest;

public sealed class MailData
{
    public enum kTYPE
    {
        System,
        Purchase,
        Apologize,
    }

    public long MAIL_ID;
    public long OPEN_DT;
    public List<ItemData> REWARD = [];
    public kTYPE TYPE;
    public LocalizationStringData MESSAGE = new();
}
