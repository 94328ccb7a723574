/*
 * Brings the game back to a lobby that responds, or fails the run. Run calls ReturnToLobby every
 * 700 actions and after the last one. It clears the faults, repeats StepHome until IsHome holds,
 * and then taps the mail button until IsHome no longer does, which proves that the lobby reacts.
 */
namespace Dovecrest.Tests;

// The way back to the lobby, as a player would find it once the network behaves.
public sealed partial class Monkey
{
    const int kMOST_STEPS_HOME = 3000;

    bool IsHome =>
        Layers.IsTop<UILobby>()
        && !IsBusy
        && !StoryManager.Instance.IsPlaying()
        && m_Game.CanTap("ButtonMail")
        && m_Game.Shows<UILobby>()
        && m_Game.Shows<UIAssets>();

    void ReturnToLobby()
    {
        m_Game.Network.ClearFaults();
        // Copied now, because the steps home add notes of their own and would push the 40
        // remembered actions out.
        var before = m_LastActions.ToArray();
        for (var steps = 0; !IsHome; steps++)
        {
            if (steps == kMOST_STEPS_HOME)
                throw new TimeoutException(
                    $"There is no way back to the lobby after:\n  {string.Join("\n  ", before)}"
                );
            StepHome();
            Wait(2);
            Check();
        }

        // The camera may still be on its way back, and a banner may lie over the button.
        for (var tries = 0; IsHome || tries == 0; tries++)
        {
            if (tries == 30)
                throw new TimeoutException("The lobby does not answer.");
            TryTap("ButtonMail");
        }
    }

    /// <summary>
    /// Away from the special screens and the lobby, three steps in four go back and the fourth taps
    /// something, in case Back alone doesn't lead out.
    /// </summary>
    void StepHome()
    {
        if (IsBusy)
            return;
        if (Layers.IsTop<UIInputNickname>() && !Layers.IsPopup())
        {
            // Empties the field first, since the monkey may have left text in it.
            m_Game.All<UIInput>().Single().Value = "";
            m_Game.Tap("Field");
            m_Game.Type(Rig.kNICKNAME);
            m_Game.Press(EditKey.Enter);
        }
        else if (Layers.IsTop<UIStoryOption>() && !Layers.IsPopup())
            HurryStory();
        else if (Layers.GetTopLayer() is UITitle or UIValidClient or UIValidVideoCall or UILogo)
            _ = TryTap("ButtonYes", "ButtonConfirm", "ButtonGuest", "TapToStart");
        else if (Layers.IsTop<UILobby>() ? Layers.IsPopup() : !OneIn(4))
            Back();
        else if (Layers.IsTop<UILobby>())
            _ = TryTap("ButtonShowUI");
        else
            TapSomething();
    }
}
