namespace Pelmarch.Model.Store;

/// <summary>One delivered line of a recorded purchase.</summary>
public sealed class RewardContent(string itemId, int quantity)
{
    public string itemId = itemId;
    public int quantity = quantity;

    private RewardContent()
        : this("", 0)
    {
    }
}
