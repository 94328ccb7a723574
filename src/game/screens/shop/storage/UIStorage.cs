/*
 * Runs the loft: it places the pet, opens the slot list in save or load mode, and goes back to
 * UIPrivate on escape. Screens are swapped inside the fade's callback, so the change is covered by
 * the fade.
 */
namespace Dovecrest;

/// <summary>Pip's loft, where the player chooses between saving and loading.</summary>
public sealed partial class UIStorage : TarnLayer
{
    SceneObject m_TransOfPet = null!;
    UISprite m_SpriteOfSaveEffect = null!;
    UISprite m_SpriteOfLoadEffect = null!;

    static GameManager Layers => GameManager.Instance;

    public override void Initialization()
    {
        base.Initialization();
        var costume = TableManager.Instance.GetDefaultCostumeItemCode((int)kCHARACTER.Pet);
        // The pet is shown by SDManager inside this layer's holder, so DisposeObject has to give
        // it back there.
        SDManager.Instance.Show(kCHARACTER.Pet, costume, m_TransOfPet);
    }

    public override void OnEscapeEvent()
    {
        Sfx.Button();
        DirectionManager.Instance.CallbackFromFade(() =>
        {
            Layers.AddLayer<UIPrivate>(Constants.kPREFAB_UI_PRIVATE);
            Layers.DestroyLayer<UIStorage>();
        });
    }

    public override void DisposeObject() => SDManager.Instance.DisposeObject(kCHARACTER.Pet);

    static void OnTouchSave() => OpenList(UIStorageList.kNOTIFY.Save);

    static void OnTouchLoad() => OpenList(UIStorageList.kNOTIFY.Load);

    static void OpenList(UIStorageList.kNOTIFY mode)
    {
        Sfx.Button();
        DirectionManager.Instance.CallbackFromFade(() =>
        {
            Layers.DestroyLayer<UIStorage>();
            // The list makes its slots only when told a mode, so without this message it would
            // open empty.
            Layers.AddLayer<UIStorageList>(Constants.kPREFAB_UI_STORAGE_LIST)?.Notify(mode);
        });
    }

    /// <summary>
    /// This and the next three are called by the looping clip in the layout.
    /// </summary>
    void ShowSaveEffect() => m_SpriteOfSaveEffect.Enabled = true;

    void HideSaveEffect() => m_SpriteOfSaveEffect.Enabled = false;

    void ShowLoadEffect() => m_SpriteOfLoadEffect.Enabled = true;

    void HideLoadEffect() => m_SpriteOfLoadEffect.Enabled = false;
}
