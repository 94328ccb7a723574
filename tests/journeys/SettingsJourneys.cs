/*
 * Walks through the settings screen: language, account linking, sign-out, reset, deletion, alarms,
 * and the private room with its records. Most tests start in the lobby and reach the settings with
 * `OpenSettings`. Choices that restart the game go through `Confirm` or end in `PassDownloads`,
 * which carries the rig back to a title that can be tapped. Player state is read through the
 * managers' current instances, so ids and quantities to be compared across a restart are saved in
 * locals first.
 */
namespace Dovecrest.Tests;

public sealed class SettingsJourneys
{
    static DataManager Player => DataManager.Instance;

    /// <summary>
    /// Has to start where `ButtonMenu` can be tapped, so the tests first return to the lobby if
    /// another layer is open.
    /// </summary>
    static void OpenSettings(Rig game)
    {
        game.Tap("ButtonMenu");
        game.Tap("MenuSetting");
        game.WaitFor<UISetting>();
    }

    // After a restart the packages come from the server, as on a first run.
    static void PassDownloads(Rig game)
    {
        game.WaitFor<UITitle>();
        // The title can end in two ways: `TapToStart` when a player is signed in, `ButtonGuest`
        // when nobody is. The loop accepts download prompts until one of them appears, so it copes
        // with none, one or several.
        while (!game.CanTap("TapToStart") && !game.CanTap("ButtonGuest"))
        {
            game.Until(() => game.CanTap("ButtonYes") || game.CanTap("TapToStart") || game.CanTap("ButtonGuest"));
            if (game.CanTap("ButtonYes"))
                game.Tap("ButtonYes");
        }
    }

    /// <summary>
    /// Serves both linking and signing in. It returns as soon as the form is submitted, so the
    /// caller must wait for the sign that the account was accepted.
    /// </summary>
    static void EnterAccount(Rig game)
    {
        game.Tap("ButtonGoogle");
        game.Tap("InputName");
        game.Type("robin");
        game.Tap("InputPassword");
        game.Type("night owl 42");
        game.Tap("ButtonSubmit");
    }

    /// <summary>
    /// Only for choices that do restart the game. Where a deletion is meant to fail, the tests tap
    /// the two buttons themselves, because `PassDownloads` would wait for a title that does not
    /// come.
    /// </summary>
    static void Confirm(Rig game, string button)
    {
        game.Tap(button);
        game.Tap("ButtonYes");
        PassDownloads(game);
    }

    [Fact]
    public void Each_language_is_reached_through_the_restart()
    {
        using var game = Rig.InLobby();
        SystemLanguage[] languages =
        [
            SystemLanguage.Korean,
            SystemLanguage.Spanish,
            SystemLanguage.ChineseTraditional,
            SystemLanguage.English,
        ];
        // Pairs each language with the settings title expected in it, by position. `Zip` stops at
        // the shorter list, so a language added without its title would be skipped without a
        // failure.
        foreach (var (language, title) in languages.Zip(["설정", "Ajustes", "設定", "Settings"]))
        {
            OpenSettings(game);
            game.Tap("ButtonLanguage");
            game.Photograph(nameof(UISettingLanguage));
            game.Tap<UISettingLanguageSlot>(slot => slot.Language == language);
            PassDownloads(game);
            game.Tap("TapToStart");
            // The notice opens over the lobby and has to be closed before the menu can be used.
            game.Tap<UINotice>(name: "ButtonClose");

            OpenSettings(game);
            game.Photograph(nameof(UISetting));
            Assert.True(game.Shows(title));
            foreach (
                var (button, layer) in new[]
                {
                    ("ButtonAlarm", nameof(UISettingAlarm)),
                    ("ButtonLink", nameof(UIAccountLink)),
                    ("ButtonCoupon", nameof(UIInputCoupon)),
                }
            )
            {
                game.Tap(button);
                game.Photograph(layer);
                game.Back();
            }
            // Closes the settings themselves, so the next turn of the loop starts from the lobby,
            // as `OpenSettings` needs.
            game.Back();
        }
    }

    [Fact]
    public void A_linked_guest_signs_out_and_in_again_and_the_player_between_gets_nothing()
    {
        using var game = Rig.InLobby();
        OpenSettings(game);
        game.Tap("ButtonCoupon");
        // The code is typed with a leading space and sent with the Enter key, so this also covers
        // input that is not tidy and not confirmed by a button.
        game.Type(" nightpost");
        game.Press(EditKey.Enter);
        game.Tap("ButtonLink");
        EnterAccount(game);
        game.Until(() => game.Shows(Texts.AccountType.Format(kLOGIN_TYPE.Google)));
        var (id, tickets) = (BackendManager.Instance.GetUUID(), Player.GetItemQty(kITEM.Ticket));
        // Without tickets the comparison at the end would hold even if they had been lost, as 0
        // equals 0. The link button must also be gone once the account is linked.
        Assert.True(tickets > 0 && !game.CanTap("ButtonLink"));

        // Notifications are scheduled while the player is still signed in, so that the empty list
        // checked below shows that signing out leaves none pending.
        LocalPushManager.Instance.Schedule();
        Confirm(game, "ButtonSignOut");
        // Leaves and returns to the window, then lets six hours pass with nobody signed in. Player
        // data, tickets or a story banner appearing now would belong to the player who left.
        game.Minimise(TimeSpan.FromMinutes(1));
        game.Jump(TimeSpan.FromHours(6));
        game.Play(2);
        Assert.Equal((false, 0, false), (Player.IsUserLoaded, Player.GetItemQty(kITEM.Ticket), game.Shows<UIAlarm>()));
        Assert.Empty(game.Host.Notifications.Pending);

        game.Tap("ButtonSignIn");
        EnterAccount(game);
        game.Until(() => game.CanTap("TapToStart"));
        // The same id and the same ticket count show that the linked account was restored, not a
        // new one made.
        Assert.Equal((id, tickets), (BackendManager.Instance.GetUUID(), Player.GetItemQty(kITEM.Ticket)));
    }

    [Fact]
    public void A_link_that_is_cancelled_says_so_and_leaves_the_player_a_guest()
    {
        // The kind of account is named as it is kept, in every language.
        using var game = Rig.InLobby(SystemLanguage.Korean);
        OpenSettings(game);
        Assert.True(game.Shows(Texts.AccountType.Format(nameof(kLOGIN_TYPE.Guest))));
        game.Tap("ButtonLink");
        game.Tap("ButtonGoogle");
        game.Until(() => game.CanTap("InputName"));
        // Goes back from the account form before anything is submitted, which is how the link is
        // cancelled.
        game.Back();
        game.Until(() => game.Shows(Texts.LinkFailed));
        game.Tap("ButtonConfirm");
        game.Until(() => game.CanTap("ButtonLink"));
        Assert.Equal(kLOGIN_TYPE.Guest, Player.SettingData.LOGIN_TYPE);
    }

    [Fact]
    public void An_address_that_nothing_opens_is_shown_to_be_copied()
    {
        using var game = Rig.InLobby();
        game.Host.HasOpener = false;
        OpenSettings(game);
        game.Tap("ButtonPrivacy");
        game.Until(() => game.Shows(Texts.AddressUnopened.Format(Texts.PrivacyAddress.Text)));
        game.Photograph("AddressUnopened");
        game.Tap("ButtonYes");
        // Accepting the message is what puts the address on the clipboard.
        Assert.Equal(Texts.PrivacyAddress.Text, game.Host.Clipboard);
        Assert.False(GameManager.Instance.IsPopup());

        game.Host.HasOpener = true;
        game.Tap("ButtonPrivacy");
        Assert.False(GameManager.Instance.IsPopup());
        // The attempt that failed is counted as well as the one that succeeded, hence two.
        Assert.Equal(2, game.Host.OpenedUrls.Count);
    }

    [Fact]
    public void A_reset_starts_the_story_afresh_and_a_deletion_leaves_nothing()
    {
        using var game = Rig.InLobby(prepare: rig => rig.UnlockEverything());
        // Saved now because the deletion below removes the player, and the id is needed afterwards
        // to search the server's files.
        var id = BackendManager.Instance.GetUUID();
        OpenSettings(game);
        Confirm(game, "ButtonReset");
        // The reset takes the story back to before the prologue, yet leaves the player with
        // tickets.
        Assert.Equal((false, true), (Player.IsFinishPrologue(), Player.HasItemQty(kITEM.Ticket)));

        // The prologue is unfinished after the reset, so the settings are opened directly instead
        // of by way of the lobby.
        UITitle.PrepareGame();
        game.Open<UISetting>(Constants.kPREFAB_UI_SETTING);
        Confirm(game, "ButtonDelete");
        Assert.True(game.CanTap("ButtonGuest"));
        Assert.DoesNotContain(
            Directory.GetFiles(game.BackendFolder),
            file => File.ReadAllText(file).Contains(id, StringComparison.Ordinal)
        );
    }

    [Theory, MemberData(nameof(Rig.Languages), MemberType = typeof(Rig))]
    public void A_deletion_whose_reply_was_lost_ends_with_a_new_player_at_the_title(SystemLanguage language)
    {
        using var game = Rig.InLobby(language);
        var deleted = BackendManager.Instance.GetUUID();
        OpenSettings(game);
        // The server carries out the deletion but its answer does not arrive, so the game still
        // takes the player to exist.
        game.Network.LoseNextReply("functions/user");
        game.Tap("ButtonDelete");
        game.Tap("ButtonYes");
        game.Settle();

        // Trying again finds that the server has already let the player go, and says so once for all that was refused.
        game.Tap("ButtonDelete");
        game.Tap("ButtonYes");
        // A second request for the deleted player goes out beside the repeated deletion. Both are
        // refused, and the single popup checked below shows that the refusals are merged.
        NetworkManager.Instance.ReqBackup(null);
        game.Until(() => game.Shows(Texts.AccountGone));
        game.Photograph("AccountGone");
        Assert.Single(game.All<UILustraPopup>());
        game.Tap("ButtonConfirm");
        PassDownloads(game);
        Assert.Equal((false, kLOGIN_TYPE.None), (Player.IsUserLoaded, Player.SettingData.LOGIN_TYPE));

        game.Tap("ButtonGuest");
        game.Tap("ButtonYes");
        game.Tap("TapToStart");
        // Being asked for a nickname shows that this guest is new; the differing id then confirms
        // it.
        game.WaitFor<UIInputNickname>();
        Assert.NotEqual(deleted, BackendManager.Instance.GetUUID());
    }

    [Fact]
    public void A_deletion_cut_off_by_an_outage_keeps_the_guest_until_it_goes_through()
    {
        using var game = Rig.InLobby();
        var guest = BackendManager.Instance.GetUUID();
        OpenSettings(game);
        // Here the deletion itself does not go through, unlike a lost reply, so the same guest
        // must stay signed in with the settings still on top.
        game.Network.FailNext("functions/user");
        game.Tap("ButtonDelete");
        game.Tap("ButtonYes");
        game.Play(1);
        Assert.Equal((guest, true), (BackendManager.Instance.GetUUID(), Player.IsUserLoaded));
        Assert.True(GameManager.Instance.IsTop<UISetting>());

        Confirm(game, "ButtonDelete");
        Assert.True(game.CanTap("ButtonGuest"));
        Assert.False(game.Shows<UILustraPopup>());
    }

    [Fact]
    public void Closing_the_window_keeps_what_the_open_settings_changed()
    {
        using var game = Rig.InLobby();
        OpenSettings(game);
        // The tap is expected to leave the slider at half, which is where the 0.5 checked after
        // the relaunch comes from.
        game.Tap("SliderMusic");
        game.Tap("ButtonAlarm");
        game.Tap<UISettingAlarmSlot>(slot => slot.Type == SettingAlarmData.kTYPE.Night);
        // Neither the settings nor the alarm layer is closed first; losing focus is the last thing
        // to happen before the relaunch, so the changes must be kept without a layer closing.
        game.World.SetFocus(false);

        game.RelaunchSignedIn();
        Assert.Equal(0.5, SoundManager.Instance.GetVolume(kAUDIO.BGM), 0.01);
        // Only the night alarm was tapped, but switching one kind off also leaves `All` inactive.
        // The order is that of the saved list.
        Assert.Equal(
            [SettingAlarmData.kTYPE.All, SettingAlarmData.kTYPE.Night],
            Player.SettingData.ALARM.Where(alarm => !alarm.IS_ACTIVE).Select(alarm => alarm.TYPE)
        );
    }

    [Theory, MemberData(nameof(Rig.Languages), MemberType = typeof(Rig))]
    public void The_private_room_renames_the_player_and_leads_to_the_records(SystemLanguage language)
    {
        using var game = Rig.InLobby(
            language,
            rig =>
            {
                rig.UnlockEverything();
                // Bought before the test starts, so that the private room opens with a skin owned.
                // `Single` throws unless exactly one row in the tab has 1900 as its first reward.
                NetworkManager.Instance.ReqBuyProduct(
                    TableManager
                        .Instance.GetShopDatas(ShopTableData.kTAB.Skin)
                        .Single(row => row.REWARD[0].ITEM_CODE == 1900)
                );
                rig.Play(3);
            }
        );
        game.Tap("ButtonPrivate");
        game.WaitFor<UIPrivate>();
        game.Photograph(nameof(UIPrivate));
        game.Tap("ButtonName");
        // A markup tag followed by a format placeholder. The room must show "{0}" as it is, so
        // using the name as a format string, or failing to handle the tag, can break the wait
        // below.
        game.Type("[b]{0}");
        game.Tap("ButtonConfirm");
        game.Until(() => game.Shows("{0}") && GameManager.Instance.IsTop<UIPrivate>());

        game.Tap("ButtonRecord");
        game.WaitFor<UIRecord>();
        game.Photograph(nameof(UIRecord));
        game.Back();
        game.WaitFor<UIPrivate>();
        game.Back();
        game.Until(() => game.CanTap("ButtonStory"));
    }
}
