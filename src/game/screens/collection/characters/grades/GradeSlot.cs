/*
 * Common row of the grade sheets: an icon, a name and, at the right end, either a lock or the
 * subclass's action. Subclasses build the row with Pieces and fill it with UpdateRow, which
 * compares the player's grade with the row's grade.
 */
namespace Dovecrest;

/// <summary>A row of a <see cref="GradeSheet{TSlot}"/>, locked until the character reaches its grade.</summary>
public abstract class GradeSlot : TarnObject
{
    /// <summary>
    /// Also the row pitch of the sheet's grid, so the two change together.
    /// </summary>
    public const float kHEIGHT = 104;

    UILabel m_LabelOfName = null!;
    UILabel m_LabelOfGrade = null!;
    UIShape m_SpriteOfLine = null!;
    /// <summary>
    /// Active while the row is locked. IsLocked reads this state, so there is no separate flag to
    /// keep in step.
    /// </summary>
    SceneObject m_RootOfUnlock = null!;
    SceneObject m_RootOfAction = null!;

    protected bool IsLocked => m_RootOfUnlock.ActiveSelf;

    public void ShowLine(bool isShown) => m_SpriteOfLine.Enabled = isShown;

    public override void DisposeObject() => PoolManager.Instance.PushByClass(this);

    /// <param name="action">At the right end, where a locked row has its lock.</param>
    protected SceneObject[] Pieces(Action onTouch, SceneObject icon, SceneObject action) =>
        [
            Button(
                    536,
                    kHEIGHT,
                    onTouch,
                    icon.At(-224, 0),
                    m_LabelOfName = Theme.Body("", 340, color: Palette.Ink).Left().Strong().At(-164, 0),
                    m_RootOfUnlock = Group(
                        m_LabelOfGrade = Theme.Caption("", 340, color: Palette.InkSoft).Left().At(-164, -20),
                        Theme.Icon("lock", 40, Palette.InkSoft).At(224, 0)
                    ),
                    m_RootOfAction = action.At(224, 0)
                )
                .Named("ButtonRow"),
            m_SpriteOfLine = Theme.Rule(536).At(0, -kHEIGHT / 2),
        ];

    protected void UpdateRow(string name, int characterIndex, int grade)
    {
        // Must come first, since the lines below read IsLocked from it. A player at grade 2 finds
        // a grade 3 row locked (2 < 3) and a grade 2 row open. A locked name moves up by 16 to
        // leave room for the caption below it.
        m_RootOfUnlock.SetActive(DataManager.Instance.GetCharacterGrade(characterIndex) < grade);
        m_RootOfAction.SetActive(!IsLocked);
        (m_LabelOfName.Text, m_LabelOfName.Node.Y) = (name, IsLocked ? 16 : 0);
        m_LabelOfGrade.Text = Texts.CharacterOpensAt.Format(grade);
        Show();
    }
}
