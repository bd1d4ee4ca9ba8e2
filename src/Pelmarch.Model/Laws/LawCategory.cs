namespace Pelmarch.Model.Laws;

/// <summary>The three trees of laws.</summary>
public enum LawCategory
{
    Mission = 0,
    Government = 1,
    Values = 2,
}
