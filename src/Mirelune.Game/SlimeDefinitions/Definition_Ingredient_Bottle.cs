namespace Mirelune;

/// <summary>A bottle that holds an ingredient.</summary>
public sealed class Definition_Ingredient_Bottle : Definition;
