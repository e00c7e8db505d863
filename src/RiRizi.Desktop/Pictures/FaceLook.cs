using Raylib_cs;

namespace RiRiziTycoon.Desktop.Pictures;

/// <summary>What a generated face looks like: indexes into the painter's palettes, and the disc behind it.</summary>
internal readonly record struct FaceLook(bool Female, int Skin, int Hair, int HairStyle, Color Backdrop, Color Shirt);
