using System.Reflection;
using System.Reflection.Emit;

namespace Tinfall.Dev;

/// <summary>
/// The strings that compiled code writes out whole and hands straight to a method, as its last argument: a name
/// that the code looks up, and not a message or a key that only looks like one. A constant counts where it is used,
/// and a lambda or a routine belongs to the class that holds it.
/// </summary>
public static class CodeWords
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static;

    private static readonly Dictionary<short, OperandType> Operands = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value, code => code.OperandType);

    /// <summary>Each string handed to one of the methods, with the method and the outermost class that calls it.</summary>
    public static IReadOnlyList<(MethodBase Method, string Word, string Class)> HandedTo(
        IEnumerable<Assembly> assemblies,
        IReadOnlyCollection<MethodBase> methods
    ) =>
        [
            .. Calls(assemblies, methods)
                .Where(call => call.Word is not null)
                .Select(call => (call.Method, call.Word!, call.Class))
                .Distinct(),
        ];

    /// <summary>The outermost classes whose code calls the method.</summary>
    public static IReadOnlyList<string> Calling(IEnumerable<Assembly> assemblies, MethodBase method) =>
        [.. Calls(assemblies, [method]).Select(call => call.Class).Distinct().Order(StringComparer.Ordinal)];

    private static IEnumerable<(MethodBase Method, string? Word, string Class)> Calls(
        IEnumerable<Assembly> assemblies,
        IReadOnlyCollection<MethodBase> methods
    ) =>
        assemblies
            .Distinct()
            .SelectMany(assembly => assembly.GetTypes())
            .SelectMany(type =>
                type.GetMethods(Declared)
                    .Cast<MethodBase>()
                    .Concat(type.GetConstructors(Declared))
                    .SelectMany(caller => Calls(caller, methods))
                    .Select(call => (call.Method, call.Word, Outermost(type).Name))
            );

    private static Type Outermost(Type type) => type.DeclaringType is { } outer ? Outermost(outer) : type;

    /// <summary>The method's calls to one of the methods, with the string loaded just before, if one was.</summary>
    private static IEnumerable<(MethodBase Method, string? Word)> Calls(
        MethodBase caller,
        IReadOnlyCollection<MethodBase> methods
    )
    {
        var code = caller.GetMethodBody()?.GetILAsByteArray() ?? [];
        string? loaded = null;
        for (var at = 0; at < code.Length; )
        {
            var value = code[at] == 0xFE ? unchecked((short)(0xFE00 | code[at + 1])) : code[at];
            at += code[at] == 0xFE ? 2 : 1;
            var operand = Operands[value];
            if (value == OpCodes.Ldstr.Value)
            {
                loaded = caller.Module.ResolveString(BitConverter.ToInt32(code, at));
                at += 4;
                continue;
            }
            if (
                operand == OperandType.InlineMethod
                && Resolve(caller, BitConverter.ToInt32(code, at)) is { } called
                && methods.FirstOrDefault(method => Same(method, called)) is { } wanted
            )
                yield return (wanted, loaded);
            loaded = null;
            at += operand switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar =>
                    1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
                _ => 4,
            };
        }
    }

    private static MethodBase? Resolve(MethodBase caller, int token)
    {
        try
        {
            var outer = caller.DeclaringType is { IsGenericType: true } type
                ? type.GetGenericArguments()
                : null;
            var own = caller.IsGenericMethod ? caller.GetGenericArguments() : null;
            return caller.Module.ResolveMethod(token, outer, own);
        }
        catch (ArgumentException)
        {
            // A call into a generic context that this caller cannot name; none of the wanted methods is one.
            return null;
        }
    }

    private static bool Same(MethodBase wanted, MethodBase called) =>
        wanted.MetadataToken == called.MetadataToken
        && wanted.Module == called.Module
        && wanted.DeclaringType == called.DeclaringType;
}
