/*
 * Scans the IL of compiled classes for string literals that go straight into Node.Child or
 * Node.Get. Of works through a queue of types, and CallsIn splits each method body into its calls,
 * each paired with the literal loaded just before it. A lookup with a literal yields its path; for
 * other calls, the declaring type joins the queue if the caller's filter takes it for a helper.
 * Results come lazily, and a path used twice comes twice.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace TokenHall.Tests.Support;

/// <summary>The fixed child paths that compiled code hands to the node lookups that need the child to be there.</summary>
public static class ChildLookups
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => code.Value);

    /// <summary><see cref="Node.Child"/> and <see cref="Node.Get{T}(string)"/>. A path for <see cref="Node.Find"/> may be missing.</summary>
    private static readonly MethodInfo[] Lookups =
    [
        typeof(Node).GetMethod(nameof(Node.Child))!,
        typeof(Node).GetMethods().Single(method => method is { Name: nameof(Node.Get), IsGenericMethodDefinition: true }
            && method.GetParameters() is [{ ParameterType: var type }] && type == typeof(string)),
    ];

    /// <summary>Reads some classes, the closures and state machines nested in them, and the helpers that they call on.</summary>
    public static IEnumerable<string> Of(IEnumerable<Type> classes, Func<Type, bool> isHelper)
    {
        // Helpers may call each other or themselves, so without this set the queue might never run
        // dry.
        var seen = new HashSet<Type>();
        var next = new Queue<Type>(classes);
        while (next.TryDequeue(out var type))
        {
            if (!seen.Add(type))
            {
                continue;
            }

            Array.ForEach(type.GetNestedTypes(Declared), next.Enqueue);
            foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
            {
                foreach (var (path, called) in CallsIn(method))
                {
                    // A call such as Get<Button> resolves to a closed method, which does not equal
                    // the open definition in Lookups, so it is turned back into its definition
                    // first.
                    if (path is not null && Lookups.Contains(called is MethodInfo { IsGenericMethod: true } generic
                        ? generic.GetGenericMethodDefinition()
                        : called))
                    {
                        yield return path;
                    }
                    else if (called.DeclaringType is { } helper && isHelper(helper))
                    {
                        next.Enqueue(helper);
                    }
                }
            }
        }
    }

    /// <summary>The methods that a method calls, each with the text that it pushed just before, if it did.</summary>
    private static IEnumerable<(string? Path, MethodBase Called)> CallsIn(MethodBase method)
    {
        // Abstract methods have no body and count as empty.
        var code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        string? pushed = null;
        for (var at = 0; at < code.Length;)
        {
            // Two-byte opcodes begin with 0xFE, and their key is a negative short: ceq, FE 01, is
            // found under -511.
            var opCode = code[at] == 0xFE ? OpCodesByValue[(short)(0xFE00 | code[at + 1])] : OpCodesByValue[code[at]];
            at += opCode.Size;
            var operand = at;
            at += OperandSize(opCode.OperandType, code, operand);
            // This operand type also belongs to newobj and ldftn, so a helper that is only
            // constructed, or only made into a delegate, is followed as well.
            if (opCode.OperandType == OperandType.InlineMethod)
            {
                yield return (pushed, Resolve(method, BitConverter.ToInt32(code, operand)));
            }

            // Any instruction in between forgets the literal, so a path is found only when it is
            // the last thing loaded before the call.
            pushed = opCode == OpCodes.Ldstr ? method.Module.ResolveString(BitConverter.ToInt32(code, operand)) : null;
        }
    }

    /// <summary>
    /// A token may refer to type parameters of the calling class or method, so both sets of generic
    /// arguments are handed over.
    /// </summary>
    private static MethodBase Resolve(MethodBase caller, int token)
    {
        var type = caller.DeclaringType!;
        return caller.Module.ResolveMethod(token, type.IsGenericType ? type.GetGenericArguments() : null,
            caller.IsGenericMethod ? caller.GetGenericArguments() : null)!;
    }

    /// <summary>
    /// Every size must be exact, or the bytes after it are read as the wrong instructions. A switch
    /// holds a count and then 4 bytes for each target, so 3 targets take 16.
    /// </summary>
    private static int OperandSize(OperandType type, byte[] code, int at) => type switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
        _ => 4,
    };
}
