namespace Quorvane.Engine;

/// <summary>Names a picture in an atlas by what made it and three numbers of the maker's choosing.</summary>
internal readonly record struct AtlasKey(object? Source, int A, int B, int C = 0);
