/*
 * Checks the shelves that Registry holds against the rules of Catalogue. A fresh registry and
 * catalogue are built for each test, as xUnit constructs the class anew.
 */
using Mirelune.Content;

namespace Mirelune.Tests;

public sealed class CatalogueTests : StageTest
{
    private readonly Registry registry;
    private readonly Catalogue catalogue;

    public CatalogueTests()
    {
        registry = new();
        catalogue = new(registry);
    }

    private Shelves Shelves => registry.Shelves;

    [Fact]
    public void Names_are_unique_and_free_items_come_first()
    {
        VariableDefinition_List[] shelves =
        [
            Shelves.SlimeTypes,
            Shelves.ColorTypes,
            Shelves.Colors,
            Shelves.Decorations,
            Shelves.DecorationMaterials,
        ];
        foreach (List<Definition> items in shelves.Select(shelf => shelf.Definitions))
        {
            Assert.Distinct(items.Select(item => item.Name));
            // Each shelf needs at least one free item; an empty shelf fails here too, by the
            // index.
            Assert.True(catalogue.IsFree(items[0]));
            // SkipWhile drops the leading free items, and none may follow. Free, free, paid
            // passes; free, paid, free fails.
            Assert.DoesNotContain(items.SkipWhile(catalogue.IsFree), catalogue.IsFree);
        }
    }

    [Fact]
    public void Every_piece_of_a_decoration_has_a_look()
    {
        foreach (
            var model in Shelves
                .Decorations.Definitions.Cast<Definition_Decoration>()
                .SelectMany(kind => kind.Variations)
        )
            Assert.Equal(model.Mesh.SubMeshes.Length, model.SubMeshes.Length);
    }
}
