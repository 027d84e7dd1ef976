namespace Mirelune;

/// <summary>A kind of glue.</summary>
public sealed class Definition_Glue : Definition;
