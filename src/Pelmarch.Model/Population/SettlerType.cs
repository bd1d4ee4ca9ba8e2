namespace Pelmarch.Model.Population;

/// <summary>The professions by which settlers are counted. The numbers are stored in save files.</summary>
public enum SettlerType
{
    None = -1,
    Scientist = 0,
    Engineer = 1,
    Worker = 2,
    Tourist = 3,
    Administrator = 4,
}
