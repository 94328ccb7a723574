namespace Dovecrest.Backend;

static class Profile
{
    const int NicknameLength = 8;

    public static void Load(Call call)
    {
        if (call.Player.Dt == 0)
        {
            call.Player.Dt = call.Now;
            Routes.StartAfresh(call);
        }
        Gifts.DeliverMail(call);
        call.Player.CsrfToken = Accounts.NewSecret();
        call.SendsWhole = _ => true;
        // So that the game can tell that the state it is given is the player's it signed in.
        call.Extras["UUID"] = call.Parameters.Text("UUID");
    }

    public static void Rename(Call call)
    {
        call.Player.Nickname = call.Parameters.Line("NICKNAME", NicknameLength);
        call.SendsWhole = section => section == "NICKNAME";
    }
}
