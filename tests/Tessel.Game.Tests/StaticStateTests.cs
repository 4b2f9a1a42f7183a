using System.Reflection;

namespace Tessel.Game.Tests;

public class StaticStateTests
{
    /// <summary>Such a field would leak from one run into the next, and between tests that run side by side.</summary>
    [Theory]
    [InlineData("Tessel.Engine")]
    [InlineData("Tessel.Services")]
    [InlineData("Tessel.Game")]
    public void No_static_field_can_be_assigned(string assembly)
    {
        const BindingFlags Statics =
            BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

        // The compiler keeps its cached delegates in types whose names have an angle bracket.
        Assert.Empty(
            from type in Assembly.Load(assembly).GetTypes()
            where !type.FullName!.Contains('<')
            from field in type.GetFields(Statics)
            where field is { IsInitOnly: false, IsLiteral: false }
            select $"{type.Name}.{field.Name}");
    }
}
