namespace QuorvelSDK.Model;

/// <summary>A person's gender. <see cref="Random"/> asks a generator to draw one.</summary>
public enum Gender
{
    Female = 0,
    Male = 1,
    Nonbinary = 2,
    Random = -1,
}
