/*
 * Tests a definition list and the viewer that selects from it. The constructor makes one list of
 * a, b, c and n, with n as the viewer's None entry, and enables the list before the viewer.
 * Selections and list changes reach the registered Listener, which writes them to heard as event
 * type and name, so tests can compare the order of events along with the final selection.
 */
using EventType = Quorvane.Core.IDefinitionViewerListener.EventType;

namespace Quorvane.Core.Tests;

public sealed class ListAndViewerTests : StageTest
{
    private readonly Dictionary<char, Definition> items;
    private readonly List<string> heard = [];
    private readonly VariableDefinition_List list;
    private readonly VariableDefinition_Viewer viewer;

    public ListAndViewerTests()
    {
        items = "abcn".ToDictionary(name => name, name => new Definition { Name = $"{name}" });
        list = List("List", "abcn");
        viewer = new() { None = items['n'], Sections = [new() { List = list }] };
        Stage.Step();
        list.MyEnable();
        viewer.MyEnable();
        // Registered after both are enabled, so heard starts without events from the set-up.
        viewer.RegisterListener(new Listener((entry, type) => heard.Add($"{type} {entry?.Name}")));
    }

    [Fact]
    public void NestedListsFlattenToEachLeafOnce()
    {
        // The entry b is in both lists and counts where it is first met. The null is skipped.
        var outer = new VariableDefinition_List { Definitions = [List("X", "ab"), null!, List("Y", "bc")] };

        outer.MyEnable();

        Assert.Equal("abc", Names(outer.AllNestedDefinitions()));
        // Each list comes just before its own leaves; the second shows only c because b was
        // already taken.
        Assert.Equal("XabYc", Names(outer.AllNestedDefinitionsAndLists()));
        Assert.Same(items['a'], outer.Definition_Named("A", firstIfNotFound: true));
        // X names a nested list, not a leaf, so the search by name does not find it.
        Assert.Null(outer.Definition_Named("X", firstIfNotFound: false));
    }

    /// <summary>
    /// Without taps, single selection falls back to the first entry, while multiple selection stays
    /// empty. With at most two, "bab" switches b off again, "abc" ignores the third, and n replaces
    /// the rest until another entry replaces it.
    /// </summary>
    [Theory]
    [InlineData(false, "", "a")]
    [InlineData(false, "bcc", "c")]
    [InlineData(true, "", "")]
    [InlineData(true, "ba", "ba")]
    [InlineData(true, "bab", "a")]
    [InlineData(true, "abc", "ab")]
    [InlineData(true, "abn", "n")]
    [InlineData(true, "nc", "c")]
    public void TapsBuildTheSelectionAndEachIsAnnounced(bool multiple, string taps, string expected)
    {
        (viewer.MultiSelect, viewer.MultiSelectMax) = (multiple, 2);

        foreach (char tap in taps)
            viewer.Raise_TrySelect(items[tap]);

        Assert.Equal(expected, Names(viewer.Selected_Definitions()));
        // Both events come for each tap, even for the c in "abc" that the limit keeps out of the
        // selection.
        Assert.Equal(taps.SelectMany(tap => (string[])[$"TrySelect {tap}", $"DidSelect {tap}"]), heard);
    }

    [Fact]
    public void ADisabledEntryCannotBeTappedAndAStrangerSelectsTheFirst()
    {
        viewer.Select(items['c'], raise: false);
        items['b'].IsDisabled = true;

        // A disabled entry does not even raise TrySelect. The unknown definition then falls back
        // to a, replacing c, which leaves one event in all.
        viewer.Raise_TrySelect(items['b']);
        viewer.Select(new(), raise: true);

        Assert.Equal(["DidSelect a"], heard);
    }

    [Fact]
    public void TheViewerFollowsItsList()
    {
        viewer.Select(items['b'], raise: false);

        list.Delete(items['b'], destroy: true);
        // The second delete finds nothing and must stay silent. Adding a, which is already listed,
        // raises DidAdd but does not list it twice.
        list.Delete(items['b'], destroy: true);
        list.AddDefinition(items['a'], raise: true);
        Assert.Equal(("acn", "a"), (Names(viewer.Definitions()), Names(viewer.Selected_Definitions())));
        list.Clear(destroy: false, raise: true);
        Stage.Step();

        // ForceReload comes without a definition, which is why its text ends in a space.
        Assert.Equal(["DidDelete b", "DidAdd a", "ForceReload "], heard);
        Assert.Null(viewer.Selected_Definition());
        Assert.Equal("b", Names(items.Values.Where(item => item.IsDestroyed)));
    }

    [Fact]
    public void AListenerThatSelectsDoesNotHideTheEventFromTheOthers()
    {
        viewer.RegisterListener(
            new Listener(
                (_, type) =>
                {
                    // Selecting inside the callback raises DidSelect while DidDelete is still
                    // being delivered, so the first listener hears the inner event before the
                    // outer one.
                    if (type == EventType.DidDelete)
                        viewer.ClearSelected_AndSelect_LastDefinition();
                }
            )
        );

        list.Delete(items['a'], destroy: false);

        Assert.Equal(["DidSelect n", "DidDelete a"], heard);
    }

    [Fact]
    public void NeighboursWrapAndNamesSharedBySectionsCountOnceAmongTheUnlocked()
    {
        var extra = new VariableDefinition_List { Name = "Extra", Definitions = [new() { Name = "c" }] };
        extra.MyEnable();
        viewer.InsertSection(0, new() { List = extra });

        // Nine are asked for but there are four distinct names, so all four come back, with the c
        // of the inserted section in front.
        Assert.Equal("cabn", Names(viewer.RandomItems(onlyUnlocked: true, randomCount: 9)));
        Assert.Same(extra.Definitions[0], viewer.GetItem(items['n'], false, DirectionType.Forwards));
        viewer.RemoveSectionsNamed("Extra");
        Assert.Same(items['n'], viewer.GetItem(items['a'], false, DirectionType.Backwards));
        // The c of the removed section is no longer in the viewer, so the first entry is returned.
        // Matching it by name with the list's own c would give b.
        Assert.Same(items['a'], viewer.GetItem(extra.Definitions[0], false, DirectionType.Backwards));
    }

    [Fact]
    public void ATapIsDroppedWhileTheScreensMove()
    {
        StandIn.For<IService_Navigation>((_, _) => true);

        viewer.Raise_TrySelect(items['b']);

        Assert.Empty(heard);
    }

    private static string Names(IEnumerable<Definition> entries) => string.Concat(entries.Select(entry => entry.Name));

    /// <summary>
    /// Lists share the instances in items, so the tests can compare by reference and a change to an
    /// entry shows in each list holding it.
    /// </summary>
    private VariableDefinition_List List(string name, string entries) =>
        new() { Name = name, Definitions = [.. entries.Select(entry => items[entry])] };

    private sealed class Listener(Action<Definition?, EventType> heard) : IDefinitionViewerListener
    {
        public void DefinitionViewerResponse(
            VariableDefinition_Viewer viewer,
            Definition? definition,
            EventType type
        ) => heard(definition, type);
    }
}
