/*
 * Finds the types that a compiled type depends on, for the layer check. Of gathers them from the
 * type's declarations and local variables, then from the members that MembersNamedIn finds in each
 * method's IL. The local function Add takes every candidate apart before storing it. The IL walk
 * relies on skipping exactly the right number of operand bytes; one wrong size and it would read
 * operands as opcodes.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Slingshot.Game.Tests.Architecture;

/// <summary>
/// Every type a compiled type uses: its base type and interfaces, the types of its fields, properties,
/// method signatures and locals, and every type, method and field its method bodies name (read from
/// the IL). Nested and compiler-made types count as their outer type, which is where their code was written.
/// </summary>
internal static class TypeUses
{
    /// <summary>
    /// DeclaredOnly leaves inherited members out, since they belong to the base type, which is
    /// itself recorded as used.
    /// </summary>
    private const BindingFlags Everything = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance |
                                            BindingFlags.Static | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(f => (OpCode)f.GetValue(null)!)
        .ToDictionary(o => o.Value);

    public static IEnumerable<Type> Of(Type pType)
    {
        var used = new HashSet<Type>();
        void Add(Type? t)
        {
            if (t is null) return;
            // Arrays, by-ref types and pointers count as their element type.
            if (t.HasElementType) { Add(t.GetElementType()); return; }
            // A closed generic is split up: Dictionary<string, Foo[]> yields string, Foo and the
            // open Dictionary<,>.
            if (t.IsGenericType && !t.IsGenericTypeDefinition)
            {
                foreach (var a in t.GetGenericArguments()) Add(a);
                Add(t.GetGenericTypeDefinition());
                return;
            }
            if (!t.IsGenericParameter) used.Add(t);
        }

        Add(pType.BaseType);
        foreach (var i in pType.GetInterfaces()) Add(i);
        foreach (var f in pType.GetFields(Everything)) Add(f.FieldType);
        foreach (var p in pType.GetProperties(Everything)) Add(p.PropertyType);
        // Property accessors are among the methods, and static constructors among the
        // constructors, so code in getters and static field initialisers is read too.
        foreach (var method in pType.GetMethods(Everything).Cast<MethodBase>().Concat(pType.GetConstructors(Everything)))
        {
            if (method is MethodInfo info) Add(info.ReturnType);
            foreach (var parameter in method.GetParameters()) Add(parameter.ParameterType);
            var body = method.GetMethodBody();
            // Abstract and interface methods without a body have no IL to read.
            if (body is null) continue;
            foreach (var local in body.LocalVariables) Add(local.LocalType);
            foreach (var member in MembersNamedIn(method, body.GetILAsByteArray() ?? []))
            {
                switch (member)
                {
                    case Type t: Add(t); break;
                    case MethodBase m: Add(m.DeclaringType); break;
                    case FieldInfo f: Add(f.DeclaringType); Add(f.FieldType); break;
                }
            }
        }
        return used;
    }

    private static IEnumerable<MemberInfo> MembersNamedIn(MethodBase pMethod, byte[] pIl)
    {
        var module = pMethod.Module;
        // Tokens inside generic code may refer to type parameters, which can be resolved only with
        // the arguments of the enclosing type and method.
        var typeArgs = pMethod.DeclaringType is { IsGenericType: true } d ? d.GetGenericArguments() : null;
        var methodArgs = pMethod.IsGenericMethod ? pMethod.GetGenericArguments() : null;
        var i = 0;
        while (i < pIl.Length)
        {
            short value = pIl[i++];
            // 0xFE is the first byte of a two-byte opcode. FE 01 becomes 0xFE01, which is −511 as
            // a short, the form in which OpCode.Value holds it and the table is keyed.
            if (value == 0xFE) value = (short)(0xFE00 | pIl[i++]);
            var op = OpCodesByValue[value];
            switch (op.OperandType)
            {
                case OperandType.InlineNone:
                    break;
                case OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar:
                    i += 1;
                    break;
                case OperandType.InlineVar:
                    i += 2;
                    break;
                case OperandType.InlineI8 or OperandType.InlineR:
                    i += 8;
                    break;
                case OperandType.InlineSwitch:
                    // A switch holds a 4-byte count and then one 4-byte target for each case, so
                    // three cases take 16 bytes.
                    i += 4 + 4 * BitConverter.ToInt32(pIl, i);
                    break;
                case OperandType.InlineType or OperandType.InlineMethod or OperandType.InlineField or OperandType.InlineTok:
                    var token = BitConverter.ToInt32(pIl, i);
                    i += 4;
                    MemberInfo? member = null;
                    try
                    {
                        member = module.ResolveMember(token, typeArgs, methodArgs);
                    }
                    catch (ArgumentException)
                    {
                        // A token the runtime cannot resolve outside a generic context names no type of ours.
                    }
                    // The position has already moved past the token, so the walk goes on correctly
                    // even when nothing was resolved.
                    if (member is not null) yield return member;
                    break;
                // The remaining operands are four bytes wide: long branch targets, 32-bit integers
                // and floats, and string or signature tokens, which are not followed.
                default:
                    i += 4;
                    break;
            }
        }
    }
}
