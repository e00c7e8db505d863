using System.Reflection;
using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Persistence;

namespace RiRiziTycoon.Tests.Architecture;

/// <summary>
/// The rules never name a screen, hold no widget, and never call the driver: read from the compiled code of the rules'
/// namespaces, so a use in a method's body counts as much as one in a field or a signature.
/// </summary>
public sealed class RuleFoldersTests
{
    private const string Planted = "RiRiziTycoon.Tests.Architecture.Planted.Rules";

    public static TheoryData<string> RuleNamespaces => new()
    {
        "RiRiziTycoon.Core", "RiRiziTycoon.Channel", "RiRiziTycoon.Life", "RiRiziTycoon.Progression", "RiRiziTycoon.Story", "RiRiziTycoon.Persistence",
    };

    // The lab's advice reads the screens' number styles, so it may name the screens' namespace, but no widget.
    public static TheoryData<string> WidgetFreeNamespaces
    {
        get
        {
            var names = RuleNamespaces;
            names.Add("RiRiziTycoon.Advice");
            return names;
        }
    }

    // The ad sources' callbacks pay the offers: they too reach the rules, never the driver.
    public static TheoryData<string> DriverFreeNamespaces
    {
        get
        {
            var names = WidgetFreeNamespaces;
            names.Add("RiRiziTycoon.Services");
            return names;
        }
    }

    /// <summary>
    /// The rule types the game has always kept on a screen object, with the widget types each may name. The driver
    /// holds its widgets as fields by their old names (the top bar's texts, the banners, the popups, the end screen)
    /// and shows what the rules tell in them; the profile's cloud copy is a script with its debugging object.
    /// </summary>
    private static readonly Dictionary<Type, Type[]> Allowed = new()
    {
        [typeof(GameHandler)] = [typeof(Behaviour), typeof(Node), typeof(Text), typeof(Image)],
        [typeof(MyCloudSaving)] = [typeof(Behaviour), typeof(Node)],
    };

    [Theory]
    [MemberData(nameof(RuleNamespaces))]
    public void A_rule_namespace_touches_no_type_of_the_screens(string rules) =>
        NoneFound(Uses(typeof(Game).Assembly, rules, OfTheScreens));

    [Theory]
    [MemberData(nameof(WidgetFreeNamespaces))]
    public void A_rule_namespace_names_no_widget(string rules) =>
        NoneFound(WidgetUses(typeof(Game).Assembly, rules));

    [Theory]
    [MemberData(nameof(DriverFreeNamespaces))]
    public void No_rule_calls_the_driver_s_own_members(string rules) =>
        NoneFound(DriverCalls(typeof(Game).Assembly, rules));

    [Fact]
    public void The_widget_types_are_the_engine_s_nodes_behaviours_and_the_builders_of_their_trees()
    {
        var names = WidgetTypes.Select(t => t.Name).ToHashSet();

        Assert.Superset(new HashSet<string> { "Node", "Text", "Image", "Button", "Slider", "Toggle", "InputField", "LineChart", "Sketch", "SplitBar", "Behaviour", "ColumnStack", "RowStack" }, names);
        Assert.DoesNotContain("Sprite", names);
        Assert.DoesNotContain("LayoutRect", names);
    }

    [Fact]
    public void A_planted_use_of_a_screen_is_found() =>
        Assert.Equal([$"{Planted}.Screen.Formats uses RiRiziTycoon.Ui.StringFormater"], Uses(typeof(RuleFoldersTests).Assembly, $"{Planted}.Screen", OfTheScreens));

    [Theory]
    [InlineData("Field", "Field.Shows uses RiRiziTycoon.Engine.Text")]
    [InlineData("Code", "Code.Builds uses RiRiziTycoon.Engine.Button")]
    [InlineData("TypeArgument", "TypeArgument.Keeps uses RiRiziTycoon.Engine.Node")]
    [InlineData("Base", "Base.Script uses RiRiziTycoon.Engine.Behaviour")]
    [InlineData("Closure", "Closure.Waits uses RiRiziTycoon.Engine.Node")]
    public void A_planted_widget_is_found(string kind, string use) =>
        Assert.Equal([$"{Planted}.{use}"], WidgetUses(typeof(RuleFoldersTests).Assembly, $"{Planted}.{kind}"));

    [Theory]
    [InlineData("DriverField", "DriverField.Counts uses RiRiziTycoon.Core.GameHandler.get_LastAd")]
    [InlineData("DriverWidget", "DriverWidget.Looks uses RiRiziTycoon.Core.GameHandler.profileIcon")]
    [InlineData("DriverCall", "DriverCall.Ends uses RiRiziTycoon.Core.GameHandler.Retire")]
    public void A_planted_call_of_the_driver_is_found(string kind, string use) =>
        Assert.Equal([$"{Planted}.{use}"], DriverCalls(typeof(RuleFoldersTests).Assembly, $"{Planted}.{kind}"));

    [Fact]
    public void The_driver_s_class_wide_members_and_plain_data_are_no_finding()
    {
        var clean = $"{Planted}.Clean";

        Assert.Empty(WidgetUses(typeof(RuleFoldersTests).Assembly, clean));
        Assert.Empty(DriverCalls(typeof(RuleFoldersTests).Assembly, clean));
    }

    private static bool OfTheScreens(Type used) => CompiledUses.InNamespace(used, "RiRiziTycoon.Ui") || CompiledUses.InNamespace(used, "RiRiziTycoon.Desktop");

    // Each finding in full: a collection's failure message would cut them short.
    private static void NoneFound(SortedSet<string> found) => Assert.True(found.Count == 0, string.Join("\n", found));

    private static IReadOnlyList<Type> WidgetTypes { get; } = FindWidgetTypes();

    /// <summary>The engine's nodes and behaviours, and the engine's types that build or walk trees of them.</summary>
    private static List<Type> FindWidgetTypes()
    {
        var engine = typeof(Node).Assembly.GetTypes().Where(t => t.Namespace == typeof(Node).Namespace && t.IsPublic).ToList();
        var widgets = engine.Where(t => typeof(Node).IsAssignableFrom(t) || typeof(Behaviour).IsAssignableFrom(t)).ToHashSet();
        widgets.UnionWith(engine.Where(t => PublicSurface(t).Any(widgets.Contains)));
        return [.. widgets];
    }

    private static IEnumerable<Type> PublicSurface(Type type) =>
        type.GetConstructors().SelectMany(c => c.GetParameters().Select(p => p.ParameterType))
            .Concat(type.GetMethods(BindingFlags.Public | BindingFlags.Static | BindingFlags.Instance | BindingFlags.DeclaredOnly)
                .SelectMany(m => m.GetParameters().Select(p => p.ParameterType).Append(m.ReturnType)))
            .Select(t => t.HasElementType ? t.GetElementType()! : t);

    private static SortedSet<string> WidgetUses(Assembly assembly, string rules)
    {
        var found = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var type in CompiledUses.TypesOf(assembly, rules))
        {
            var user = CompiledUses.Outermost(type);
            Allowed.TryGetValue(user, out var allowed);
            foreach (var used in CompiledUses.TypesNamedBy(type).Where(WidgetTypes.Contains))
            {
                if (allowed?.Contains(used) != true)
                {
                    found.Add($"{user.FullName} uses {used.FullName}");
                }
            }
        }
        return found;
    }

    private static SortedSet<string> Uses(Assembly assembly, string rules, Func<Type, bool> forbidden)
    {
        var found = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var type in CompiledUses.TypesOf(assembly, rules))
        {
            foreach (var used in CompiledUses.TypesNamedBy(type).Where(forbidden))
            {
                found.Add($"{CompiledUses.Outermost(type).FullName} uses {used.FullName}");
            }
        }
        return found;
    }

    /// <summary>Every use of the driver's instance fields and methods (its properties' accessors too) outside the driver.</summary>
    private static SortedSet<string> DriverCalls(Assembly assembly, string rules)
    {
        var found = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var type in CompiledUses.TypesOf(assembly, rules).Where(t => CompiledUses.Outermost(t) != typeof(GameHandler)))
        {
            foreach (var member in CompiledUses.MethodsOf(type).SelectMany(CompiledUses.MembersUsed))
            {
                var own = member switch
                {
                    FieldInfo field => !field.IsStatic,
                    MethodBase method => !method.IsStatic,
                    _ => false,
                };
                if (own && member.DeclaringType == typeof(GameHandler))
                {
                    found.Add($"{CompiledUses.Outermost(type).FullName} uses {member.DeclaringType.FullName}.{member.Name}");
                }
            }
        }
        return found;
    }
}
