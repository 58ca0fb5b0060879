/*
 * Guards the text forms of engine values, which test messages and logs depend on. Two tests print
 * colours directly or through a failing assertion, and a third searches the engine assembly by
 * reflection for records whose text form would call itself without end.
 */
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using Engine.Interface;
using Engine.Maths;
using Xunit.Sdk;

namespace Engine.Tests.Maths;

public sealed class TextFormTests
{
    [Fact]
    public void A_colour_prints_its_channels_on_any_culture_and_so_does_a_value_holding_colours()
    {
        CultureInfo before = CultureInfo.CurrentCulture;
        try
        {
            // German writes a decimal comma, so text that followed the culture would show "0,5".
            // The finally block restores the culture for whatever runs next.
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
            Assert.Equal("Color(1, 0.5, 0, 0.25)", new Color(1f, 0.5f, 0f, 0.25f).ToString());
            Assert.Equal("Color(1.5, -0.1, 0, 1)", new Color(1.5f, -0.1f, 0f).ToString());
            Assert.Contains("Normal = Color(1, 1, 1, 1)", ColorBlock.Default.ToString());
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void A_failing_equality_on_two_colours_fails_that_assertion_only()
    {
        // Building the failure message prints both colours. Endless recursion there would end the
        // whole test process instead of failing one assertion.
        var failure = Assert.Throws<EqualException>(() => Assert.Equal(Color.Red, Color.Blue));
        Assert.Contains("Color(1, 0, 0, 1)", failure.Message);
        Assert.Contains("Color(0, 0, 1, 1)", failure.Message);
    }

    // The shape that overflowed: a record whose generated text form prints an instance property of
    // its own type, which prints the same property again. Such a value must write its own text form.
    [Fact]
    public void No_engine_record_prints_a_property_of_its_own_type_through_the_generated_text_form()
    {
        // Proves the detector can answer true; if it could not, the scan below would pass without
        // checking anything.
        Assert.True(PrintsGenerated(typeof(ColorBlock)), "the check must see generated text forms");
        var offenders = new List<string>();
        foreach (Type type in typeof(Color).Assembly.GetTypes())
        {
            if (!PrintsGenerated(type)) continue;
            // Static properties are left out because a generated text form does not print them.
            foreach (PropertyInfo p in type.GetProperties(BindingFlags.Instance | BindingFlags.Public))
            {
                if (p.PropertyType == type) offenders.Add($"{type.Name}.{p.Name}");
            }
        }
        Assert.Empty(offenders);
    }

    /// <summary>
    /// A record has a PrintMembers method, and a ToString written by hand lacks the
    /// CompilerGenerated attribute, so both signs together mark a generated text form.
    /// </summary>
    private static bool PrintsGenerated(Type type)
    {
        if (type.GetMethod("PrintMembers", BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public) is null) return false;
        MethodInfo? toString = type.GetMethod(nameof(ToString), BindingFlags.Instance | BindingFlags.Public, Type.EmptyTypes);
        return toString?.GetCustomAttribute<CompilerGeneratedAttribute>() is not null;
    }
}
