/*
 * Hands out characters from boxes, dresses them and records album pictures. Both box methods check
 * against Improvable before they pay, so a box is not spent when there is nothing to gain. Wear
 * and AddPicture check the request against the tables, then write to the player's record directly.
 */
namespace Dovecrest.Backend;

/// <summary>Characters, costumes and the album.</summary>
static class Collection
{
    public static void OpenBox(Call call)
    {
        // With a MaxGrade of 5, a character that everyone starts with is offered until the player
        // has 5 copies, any other until 6.
        var rows = Improvable(call);
        Refusal.NothingToBuy.Unless(rows.Length > 0);
        call.Pay(Items.CharacterBox);
        call.Grant(call.Pick(rows).Index);
    }

    public static void OpenChosenBox(Call call)
    {
        var character = call.Parameters.Int("CHARACTER_ID");
        Refusal.NothingToBuy.Unless(Improvable(call).Any(row => row.Index == character));
        call.Pay(Items.SelectCharacterBox);
        call.Grant(character);
    }

    public static void Wear(Call call)
    {
        var (character, costume) = (call.Parameters.Int("CHARACTER_ID"), call.Parameters.Int("ITEM_CODE"));
        var wardrobe = call.Tables.Costumes.Where(row => row.CharCode == character).ToArray();
        // Costume 0 passes too, but only for a character that has at least one costume row.
        Refusal.NotFound.Unless(wardrobe.Any(row => row.ItemCode == costume || costume == 0));
        var owned = call.Player.Owns(costume);
        Refusal.NotEnoughItems.Unless(owned || costume == 0 || wardrobe.Any(r => r.ItemCode == costume && r.Default));
        // A default costume that the player doesn't own passes the check above and is stored as 0.
        call.Player.Character[character] = new(character, owned ? costume : 0);
    }

    public static void AddPicture(Call call)
    {
        var index = call.Parameters.Int("ILLUST_INDEX");
        Refusal.NotFound.Unless(call.Tables.Album.Any(row => row.Index == index));
        call.Player.Album[index] = true;
        call.SendsWhole = section => section == "ALBUM";
    }

    // A character is an item. Unless everyone starts with it, the first copy only unlocks grade 0.
    static CharacterRow[] Improvable(Call call) =>
        [
            .. call.Tables.Characters.Where(row =>
                row.Loot
                && row.Stdt <= call.LocalNow
                && call.Player.Count(row.Index) - (row.Default ? 0 : 1) < row.MaxGrade
            ),
        ];
}
