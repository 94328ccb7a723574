/*
 * Fills the story banner for one alarm and, on a touch, tries to enter the story it announces.
 * UpdateAlarm sets the contents, shows the banner and starts its clip; the clips or a touch lead
 * to DisposeObject, which pools it. Entering takes a server request and then a fade, and m_Data
 * may change meanwhile, so OnTouch works on its own copy of the reference.
 */
namespace Dovecrest;

/// <summary>The banner that slides in when a story opens. A touch enters the story.</summary>
public sealed partial class UIAlarm : TarnObject
{
    Animation m_Animation = null!;
    UIShape m_SpriteOfFrame = null!;
    UISprite m_SpriteOfThumbnail = null!;
    UILabel m_LabelOfNew = null!;
    UILabel m_LabelOfPreview = null!;
    AlarmData? m_Data;

    public enum kANIMATION
    {
        ShowAlarm,
        HideAlarm,
    }

    public void UpdateAlarm(AlarmData alarm)
    {
        m_Data = alarm;
        (m_LabelOfNew.Text, m_LabelOfPreview.Text) = (Texts.NewMessage.Text, alarm.TEXT);
        m_SpriteOfFrame.Color = CharacterConstants.Instance.GetFrameColor(alarm.SPEAKER);
        m_LabelOfPreview.Color = CharacterConstants.Instance.GetTextColor(alarm.SPEAKER);
        SpriteManager.Instance.UpdateChatThumbnail(m_SpriteOfThumbnail, alarm.SPEAKER);
        Show();
        m_Animation.Play(kANIMATION.ShowAlarm);
    }

    public override void DisposeObject()
    {
        m_Data = null;
        // Without the stop, the clip's timed hide could still run on a banner that is already
        // pooled.
        m_Animation.Stop();
        PoolManager.Instance.Push<UIAlarm>(this);
    }

    void PlayHideAnimation() => m_Animation.Play(kANIMATION.HideAlarm);

    void OnTouch()
    {
        Sfx.Button();
        var (alarm, player) = (m_Data!, DataManager.Instance);
        // A null row means the alarm's story is not in the table. It is tested first below,
        // because the later checks need a row.
        var row = TableManager.Instance.GetStoryData(
            alarm.STORY_TYPE,
            alarm.DIRECTION_FILE,
            alarm.CHARACTER,
            Constants.kNONE_DLC
        );
        // The banner may still be up when another story has begun.
        if (
            row == null
            || StoryManager.Instance.IsPlaying()
            || !player.IsEntryPossible(row)
            || player.GetStoryState(row) != DataManager.kSTORY_STATE.EntryIsPossible
        )
        {
            ToastManager.Instance.ShowTextToast(Texts.StoryNotOpen.Text);
            DisposeObject();
            return;
        }
        // The story is entered only from the callback of this request, and then only inside the
        // fade.
        NetworkManager.Instance.ReqEnterStory(
            row,
            () =>
                DirectionManager.Instance.CallbackFromFade(() =>
                {
                    StoryManager.Instance.Enter(row, DataManager.kSTORY_STATE.EntryIsPossible);
                    // By now it may have left by itself, and be showing another alarm.
                    if (m_Data == alarm)
                        DisposeObject();
                })
        );
    }
}
