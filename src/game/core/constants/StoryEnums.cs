namespace Dovecrest;

/// <summary>Character ids, as in the tables and the player's records.</summary>
public enum kCHARACTER
{
    None = 0,
    JungHi = 1,
    Leo = 2,
    Sol = 3,
    Babe = 33,
    Zuvuvod = 100,
    ShaSha = 101,
    Pet = 200,
    Eater = 210,
    YoungZuvuvod = 500,
    HelpButler = 999,
}

/// <summary>The routes: the common one, those bound to a character, and the extra chapters.</summary>
public enum kSTORY_TYPE
{
    None = 0,
    Coincidence = 1,
    Fate = 2,
    Destiny = 3,
    DLC = 4,
}
