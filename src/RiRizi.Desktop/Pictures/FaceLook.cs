using Raylib_cs;
using RiRiziTycoon.Core;

namespace RiRiziTycoon.Desktop.Pictures;

/// <summary>What a generated face looks like: indexes into the painter's palettes, the disc behind it, and how old it is.</summary>
internal readonly record struct FaceLook(bool Female, int Skin, int Hair, int HairStyle, Color Backdrop, Color Shirt, AgeBand Age = AgeBand.Young);
