namespace Pelmarch.Model.Population;

/// <summary>One named reason for the settlers to be happy or, with a negative weight, unhappy.</summary>
public sealed class HappinessVote : QVObject
{
    public double value;

    public HappinessVote()
    {
    }

    public HappinessVote(LocalizedString name, double value)
    {
        this.name = name;
        this.value = value;
    }

    public HappinessVote(string id, LocalizedString name, double value)
        : this(name, value) => this.id = id;

    public double positiveValue => Math.Max(0, value);

    public double magnitude => Math.Abs(value);
}
