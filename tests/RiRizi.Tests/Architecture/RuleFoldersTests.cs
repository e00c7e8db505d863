/*
 * Uses reflection on the assembly that holds Game to fail when a type in a rule namespace touches
 * the Ui or Desktop namespace. The test walks field types, return types, parameters and the
 * members named in method bodies. MembersUsed decodes those bodies instruction by instruction, and
 * Note unwraps each type it is handed and records a hit. The hits gather in one sorted set, which
 * must end empty.
 */
using System.Reflection;
using System.Reflection.Emit;
using RiRiziTycoon.Core;

namespace RiRiziTycoon.Tests.Architecture;

/// <summary>
/// The rules never name a screen: no type of the rules' namespaces has a field, a signature or a line of code that
/// touches a type of the UI's namespace, as compiled (so names in comments and look-alike field names do not count).
/// </summary>
public sealed class RuleFoldersTests
{
    private const BindingFlags Everything =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Keyed by the opcode's signed 16-bit value, the form MembersUsed builds from the bytes.
    /// Two-byte codes therefore have negative keys: ceq, 0xFE01, is -511.
    /// </summary>
    private static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(f => (OpCode)f.GetValue(null)!)
        .ToDictionary(c => c.Value);

    public static TheoryData<string> RuleNamespaces => new()
    {
        "RiRiziTycoon.Core", "RiRiziTycoon.Channel", "RiRiziTycoon.Life", "RiRiziTycoon.Progression", "RiRiziTycoon.Story", "RiRiziTycoon.Persistence",
    };

    [Theory]
    [MemberData(nameof(RuleNamespaces))]
    public void A_rule_namespace_touches_no_type_of_the_screens(string rules)
    {
        var touched = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var type in typeof(Game).Assembly.GetTypes().Where(t => InNamespace(t, rules)))
        {
            foreach (var field in type.GetFields(Everything))
            {
                Note(touched, type, field.FieldType);
            }
            // Constructors are joined in because GetMethods leaves them out and field initialisers
            // run inside them; property accessors already come with the methods.
            foreach (var method in type.GetMethods(Everything).Cast<MethodBase>().Concat(type.GetConstructors(Everything)))
            {
                if (method is MethodInfo info)
                {
                    Note(touched, type, info.ReturnType);
                }
                foreach (var parameter in method.GetParameters())
                {
                    Note(touched, type, parameter.ParameterType);
                }
                foreach (var member in MembersUsed(method))
                {
                    // A type token counts as itself; a method or field counts as the type
                    // declaring it, so a static call is caught though no signature shows it.
                    Note(touched, type, member as Type ?? member.DeclaringType);
                }
            }
        }

        Assert.Empty(touched);
    }

    /// <summary>
    /// The added dot admits child namespaces but not one that merely starts with the same letters.
    /// </summary>
    private static bool InNamespace(Type type, string name) =>
        type.Namespace == name || type.Namespace?.StartsWith(name + ".", StringComparison.Ordinal) == true;

    private static void Note(SortedSet<string> touched, Type user, Type? used)
    {
        // Peels one array, by-ref or pointer layer per turn and stops at the first plain type;
        // generic arguments are followed by recursion, so an array of lists of Button still
        // reaches Button.
        for (var t = used; t is not null; t = t.IsArray || t.IsByRef || t.IsPointer ? t.GetElementType() : null)
        {
            if (InNamespace(t, "RiRiziTycoon.Ui") || InNamespace(t, "RiRiziTycoon.Desktop"))
            {
                touched.Add($"{user.FullName} uses {t.FullName}");
            }
            foreach (var argument in t.IsGenericType ? t.GetGenericArguments() : [])
            {
                Note(touched, user, argument);
            }
            if (t.IsArray || t.IsByRef || t.IsPointer)
            {
                continue;
            }
            break;
        }
    }

    /// <summary>Every method, field and type a method's compiled code refers to.</summary>
    private static IEnumerable<MemberInfo> MembersUsed(MethodBase method)
    {
        // Abstract and extern methods have no body and so yield nothing.
        var il = method.GetMethodBody()?.GetILAsByteArray();
        if (il is null)
        {
            yield break;
        }
        var module = method.Module;
        // Tokens inside generic code can refer to type parameters, which resolve only when these
        // arguments are passed along.
        var typeArguments = method.DeclaringType?.IsGenericType == true ? method.DeclaringType.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < il.Length;)
        {
            var value = il[at] == 0xFE ? (short)(0xFE00 | il[at + 1]) : il[at];
            at += il[at] == 0xFE ? 2 : 1;
            var code = Codes[value];
            if (code.OperandType is OperandType.InlineMethod or OperandType.InlineField or OperandType.InlineType or OperandType.InlineTok)
            {
                yield return module.ResolveMember(BitConverter.ToInt32(il, at), typeArguments, methodArguments)!;
            }
            // The step must match the operand's exact size, or operand bytes would be read as
            // opcodes. A switch holds a count and then that many 4-byte targets, so 3 targets take
            // 16 bytes.
            at += code.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + (4 * BitConverter.ToInt32(il, at)),
                _ => 4,
            };
        }
    }
}
