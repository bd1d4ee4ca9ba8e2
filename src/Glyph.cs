extern alias Icons;

global using Glyph = Icons::Material.Icons.MaterialIconKind;
