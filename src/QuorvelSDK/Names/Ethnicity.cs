namespace QuorvelSDK.Names;

/// <summary>The origin of a name. <see cref="Random"/> asks a generator to draw one.</summary>
public enum Ethnicity
{
    American,
    Arabic,
    Chinese,
    French,
    German,
    Indian,
    Italian,
    Japanese,
    Korean,
    Maori,
    Nigerian,
    Portuguese,
    Russian,
    Spanish,
    Turkish,
    Random = -1,
}
