/*
 * Guards the structure of the solution by loading its assemblies by name and inspecting them
 * through reflection. Two tests look at static fields, to keep state from outliving or being
 * shared between launches; the others look at references between assemblies. All of them work from
 * Projects, whose order, lowest first, is itself the rule for who may reference whom.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Mishap.Tests;

public sealed class ArchitectureTests
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>From the ground up.</summary>
    static readonly string[] Projects =
        ["Mishap.Engine", "Mishap.Services", "Halvix", "CorvaneAdsManager", "Mishap.Game", "Mishap.Content", "Mishap", "Mishap.Playtest"];

    /// <summary>
    /// Compiler-generated types are left out, since their static caches, such as those for lambdas,
    /// are not state that anyone declared.
    /// </summary>
    static IEnumerable<FieldInfo> StaticFields => Projects
        .SelectMany(project => Assembly.Load(project).GetTypes())
        .Where(type => !IsGenerated(type))
        .SelectMany(type => type.GetFields(Statics));

    [Fact]
    public void The_current_app_is_the_only_mutable_static()
    {
        var mutable = StaticFields.Where(field => !field.IsLiteral && !field.IsInitOnly);
        Assert.Equal(["App.s_current"], mutable.Select(field => $"{field.DeclaringType!.Name}.{field.Name}"));
    }

    [Fact]
    public void No_static_holds_something_that_belongs_to_one_launch()
    {
        Type[] perLaunch = [typeof(IOwner), typeof(Random), typeof(Scene)];
        Assert.DoesNotContain(StaticFields, field => Holds(field.FieldType));

        // Looks through arrays and generic arguments: a List<Random[]> leads to Random[] and then
        // to Random, and is caught. Delegates are passed over, so a Func<Scene> may be static.
        bool Holds(Type? type) => type is not null && !type.IsAssignableTo(typeof(Delegate))
            && (perLaunch.Any(type.IsAssignableTo) || Holds(type.GetElementType()) || type.GenericTypeArguments.Any(Holds));
    }

    /// <summary>
    /// The slice begins at the project itself: Mishap.Services, at index 1, may reference
    /// Mishap.Engine but nothing from index 1 onwards.
    /// </summary>
    [Fact]
    public void Each_project_references_only_those_beneath_it() =>
        Assert.All(Projects, (project, index) => Assert.Empty(References(project).Intersect(Projects[index..])));

    [Theory]
    [InlineData("Raylib", "Mishap")]
    [InlineData("Skia", "Mishap")]
    [InlineData("Jitter2", "Mishap.Engine")]
    public void A_library_is_seen_by_one_project_only(string library, string owner) =>
        Assert.Equal([owner], Projects.Where(project => References(project).Any(reference => reference.Contains(library))));

    static IEnumerable<string> References(string project) => Assembly.Load(project).GetReferencedAssemblies().Select(name => name.Name!);

    /// <summary>
    /// Walks outwards through the declaring types, so a type nested inside a generated one counts
    /// as generated too.
    /// </summary>
    static bool IsGenerated(Type? type) => type is not null
        && (type.IsDefined(typeof(CompilerGeneratedAttribute)) || type.Name.StartsWith('<') || IsGenerated(type.DeclaringType));
}
