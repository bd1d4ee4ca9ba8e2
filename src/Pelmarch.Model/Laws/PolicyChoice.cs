namespace Pelmarch.Model.Laws;

/// <summary>The option chosen for a policy.</summary>
public enum PolicyChoice
{
    Undecided = -1,
    First = 0,
    Second = 1,
}
