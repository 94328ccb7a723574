/*
 * Gives figures their shared touch, speech and disposal behaviour. SDManager hands over the talk
 * box, and subclasses decide in OnTouch whether to speak; without a box, text is dropped silently.
 */
namespace Dovecrest;

/// <summary>What a mini-character does by itself, and when it is touched.</summary>
public abstract class SDCharacter : TarnObject
{
    SDTalkBox? m_TalkBox;

    public void SetTalkBox(SDTalkBox? talkBox) => m_TalkBox = talkBox;

    public virtual void ShowTalkBox(string text) => m_TalkBox?.Show(text);

    public virtual void OnTouch() { }

    public override void DisposeObject()
    {
        m_TalkBox = null;
        PoolManager.Instance.Push<SDCharacter>(this);
    }

    protected void PlayCharacterVoice(kCHARACTER character)
    {
        var itemCode = DataManager.Instance.GetCurrentCostumeItemCode(character);
        if (TableManager.Instance.GetCostumeData(itemCode) is not { } costume)
            return;

        // The upper bound is exclusive, so a SOUND_QTY of 3 gives 1 to 3. The same number finds
        // the script line; when that is missing or empty, only the voice plays.
        var number = Chance.Range(1, costume.SOUND_QTY + 1);
        SoundManager.Instance.Play(kAUDIO.ETC, kBUNDLE.LobbyVoice, $"LobbyVoice/{costume.SOUND_NAME}_{number}");
        if (costume.SCRIPT.Find(line => line.INDEX == number)?.GetText() is { Length: > 0 } text)
            ShowTalkBox(text);
    }
}
