/*
 * Draws one star of a grade row as a full star over an empty one. Fill is the entry point for
 * owners of such a row: it returns the old marks, takes new ones from the pool and lays out the
 * grid.
 */
namespace Dovecrest;

/// <summary>One star of a character's grade.</summary>
public sealed class UICharacterGrade : TarnObject
{
    UISprite m_SpriteOfGrade = null!;

    public static SceneObject Template() =>
        Item<UICharacterGrade>(mark =>
            [
                Sprite(SpriteManager.kATLAS.CharacterThumbnail, "grade_empty", 30, 30),
                mark.m_SpriteOfGrade = Sprite(SpriteManager.kATLAS.CharacterThumbnail, "grade_full", 30, 30),
            ]
        );

    /// <summary>Replaces the marks with one for each grade that the character can reach.</summary>
    public static void Fill(UIGrid grid, List<UICharacterGrade> marks, int characterIndex)
    {
        // The loop only appends, so the old marks must go first.
        GameManager.Instance.DisposeObject(marks);
        // With a maximum of 5 and a grade of 3, marks 1 to 3 are full, 4 and 5 empty.
        for (var grade = 1; grade <= TableManager.Instance.GetCharacterMaxGrade(characterIndex); grade++)
        {
            marks.Add(PoolManager.Instance.Take<UICharacterGrade>(Constants.kPREFAB_UI_CHARACTER_GRADE, grid));
            marks[^1].UpdateUI(DataManager.Instance.GetCharacterGrade(characterIndex) >= grade);
        }
        grid.Reposition();
    }

    public void UpdateUI(bool isFilled)
    {
        // Switching off the full star uncovers the empty one.
        m_SpriteOfGrade.Enabled = isFilled;
        Show();
    }

    public void UpdateDepth(int depth) => Node.DepthOffset = depth;

    public override void DisposeObject() => PoolManager.Instance.Push<UICharacterGrade>(this);
}
