namespace Pelmarch.Art.Pictures.Portraits;

/// <summary>Something worn, drawn over the bust of the person who wears it.</summary>
internal delegate void Wear(Pen pen, Person person);

/// <summary>What someone looks like.</summary>
internal sealed record Person(
    Face Face, Ink Skin, Expression Expression, Hairstyle Hairstyle, Ink Hair, Wear Outfit, Ink Cloth, params Wear[] Extras);
