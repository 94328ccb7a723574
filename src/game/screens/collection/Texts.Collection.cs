/*
 * Binds names to the numbers of the server texts used for characters, their stories, birthdays and
 * costumes, and for albums. Each field is built once through Server when the class is initialised,
 * and code elsewhere refers to the wording by its name instead of repeating the number.
 */
namespace Dovecrest;

public static partial class Texts
{
    /// <summary>
    /// These three numbers lie outside the run that starts at 705000, so they cannot be worked out
    /// from their place in the list.
    /// </summary>
    public static readonly Wording UnknownCharacter = Server(999);
    public static readonly Wording SubStoryLocked = Server(2002);
    public static readonly Wording NoSubStories = Server(2036);
    /// <summary>
    /// From here the numbers rise by one a line, from 705000 to 705023. The number alone picks the
    /// text, so moving a line changes nothing, while renumbering it shows another text.
    /// </summary>
    public static readonly Wording CharacterView = Server(705000);
    public static readonly Wording CharacterTrivia = Server(705001);
    public static readonly Wording CharacterStories = Server(705002);
    public static readonly Wording CharacterBirthday = Server(705003);
    public static readonly Wording CharacterOdds = Server(705004);
    public static readonly Wording CharacterViewHint = Server(705005);
    public static readonly Wording CharacterOpensAt = Server(705006);
    public static readonly Wording ChooserHint = Server(705007);
    public static readonly Wording ChooserSend = Server(705008);
    public static readonly Wording BirthZodiac = Server(705009);
    public static readonly Wording BirthStone = Server(705010);
    public static readonly Wording BirthFlower = Server(705011);
    public static readonly Wording BirthFlowerMeaning = Server(705012);
    public static readonly Wording CostumeWear = Server(705013);
    public static readonly Wording CostumeTry = Server(705014);
    public static readonly Wording CostumeUse = Server(705015);
    public static readonly Wording CostumeRestore = Server(705016);
    public static readonly Wording CostumeOthers = Server(705017);
    public static readonly Wording CostumeWorn = Server(705018);
    public static readonly Wording CostumeOwned = Server(705019);
    public static readonly Wording CostumeNotOwned = Server(705020);
    public static readonly Wording NoCostume = Server(705021);
    public static readonly Wording AlbumMissing = Server(705022);
    public static readonly Wording NoAlbumPicture = Server(705023);
}
