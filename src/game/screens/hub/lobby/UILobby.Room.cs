/*
 * Dresses the room from the current skin, the season and the characters' costumes. UpdateCostume
 * runs at the start, on each Show and on its message: UpdateSkin sets the background and props,
 * then SDManager shows the figures at the places that the layout gathered. Apart from that, Update
 * calls UpdateAlbumProps, which sways the photos now and then.
 */
namespace Dovecrest;

// The skin, the figures and the props.
public sealed partial class UILobby
{
    const int kGHOST_COUNT = 3;

    readonly List<(kCHARACTER Character, SceneObject Place, SDTalkBox? TalkBox)> m_Figures = [];
    readonly List<Animation> m_ListOfAlbumAnimation = [];
    readonly List<float> m_ListOfAlbumDelay = [];
    UITexture m_TextureOfBG = null!;
    UITexture m_TextureOfChandelier = null!;
    UITexture m_TextureOfSofaL = null!;
    UITexture m_TextureOfSofaR = null!;
    ParticleGlow m_ParticleOfChandelier = null!;
    SceneObject m_RootOfSkinEffect = null!;
    SceneObject m_RootOfAlbumEffect = null!;
    SceneObject m_RootOfTableLight = null!;
    SceneObject m_RootOfChandelier = null!;
    SceneObject m_RootOfCharacter = null!;

    /// <summary>
    /// The lobby's skin is looked up like a character's costume, under a number that is cast to
    /// kCHARACTER.
    /// </summary>
    static int SkinCode => Player.GetCurrentCostumeItemCode((kCHARACTER)CostumeTableData.kLOBBY_SKIN_CODE);

    void UpdateCostume()
    {
        UpdateSkin();
        foreach (var (character, place, talkBox) in m_Figures)
            SDManager.Instance.Show(character, place, talkBox);
    }

    /// <summary>
    /// The skin's own background goes on first, and a season may then replace it. Halloween is
    /// tested before the season, so while it is on the season's pictures are not applied.
    /// </summary>
    void UpdateSkin()
    {
        var sprites = SpriteManager.Instance;
        sprites.UpdateLobbyBG(m_TextureOfBG, SkinCode);
        var isHalloween = Tables.GetContentValue(ContentTableData.kTYPE.Halloween) != 0;
        m_RootOfSkinEffect.SetActive(isHalloween);
        if (isHalloween)
            ReleaseGhosts();
        else if (Tables.GetLobbySkinData() is { } season)
        {
            sprites.UpdateLobbyBG(m_TextureOfBG, m_TextureOfSofaL, m_TextureOfSofaR, season);
            sprites.UpdateLobbyChandelier(m_TextureOfChandelier, m_ParticleOfChandelier, season);
        }
        ApplySkinSwitches();
    }

    void ApplySkinSwitches()
    {
        var skin = Tables.GetCostumeData(SkinCode) ?? new();
        m_RootOfTableLight.SetActive(skin.IS_TURN_ON_LIGHT);
        m_RootOfAlbumEffect.SetActive(skin.IS_TURN_ON_ALBUM);
        m_RootOfCharacter.SetActive(skin.IS_CHARACTER);
        m_RootOfChandelier.SetActive(skin.IS_CHANDELIER);
    }

    /// <summary>
    /// UpdateSkin comes here again at every refresh during Halloween, so the pool's key is checked
    /// to keep more ghosts from piling up.
    /// </summary>
    void ReleaseGhosts()
    {
        if (PoolManager.Instance.HasKey<HalloweenGhost>())
            return;
        for (var i = 0; i < kGHOST_COUNT; i++)
            PoolManager
                .Instance.Take<HalloweenGhost>(Constants.kPREFAB_UI_LOBBY_HALLOWEEN_GHOST, m_RootOfSkinEffect)
                .ShowDelay(Chance.Range(1f, 5f));
    }

    void UpdateAlbumProps()
    {
        for (var i = 0; i < m_ListOfAlbumAnimation.Count; i++)
        {
            // The waits are added here in step with the clips, so a photo's first sway comes after
            // 60 to 300 seconds and not at once.
            if (i == m_ListOfAlbumDelay.Count)
                m_ListOfAlbumDelay.Add(NextDelay());
            if ((m_ListOfAlbumDelay[i] -= Time.Delta) > 0)
                continue;
            m_ListOfAlbumAnimation[i].Play();
            m_ListOfAlbumDelay[i] = NextDelay();
        }

        static float NextDelay() => Chance.Range(60f, 300f);
    }
}
