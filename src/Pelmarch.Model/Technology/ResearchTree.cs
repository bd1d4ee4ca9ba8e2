namespace Pelmarch.Model.Technology;

/// <summary>The branches that technologies are grouped in.</summary>
public enum ResearchTree
{
    LifeSupport = 0,
    Exploration = 1,
    Industry = 2,
    Infrastructure = 3,
    Commercial = 4,
}
