namespace Dovecrest;

/// <summary>The vocabulary shared with the tables, the packages and the server.</summary>
public static partial class Constants
{
    /// <summary>The client version that the server's version records are matched against.</summary>
    public const int kVERSION = 122;

    /// <summary>No selection.</summary>
    public const int kNULL = -1;

    /// <summary>The extra-chapter index of everything that is no extra chapter.</summary>
    public const int kNONE_DLC = 0;

    /// <summary>The character id of Sol's second Fate route.</summary>
    public const int kFATE_SOL_IF_CHARACTER_ID = 34;

    public const int kACHIEVEMENT_SEASON_2 = 2;
    public const int kACHIEVEMENT_SEASON_3 = 3;

    public const int kTEXT_YES = 2000;
    public const int kTEXT_NO = 2001;

    /// <summary>The name code of a notice line in a chat.</summary>
    public const int kCHAT_NOTI = 998;

    /// <summary>The player's speaker code. In a text, its digits stand for the nickname.</summary>
    public const int kPLAYER = 1000;

    public const int kCHARACTER_EATER_CASUAL = 210;
    public const int kCHARACTER_EATER = 211;

    /// <summary>The picture that speaks when the player does.</summary>
    public const int kCHARACTER_MIR_SEASON_3 = 600;
}
