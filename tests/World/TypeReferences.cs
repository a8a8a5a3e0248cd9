/*
 * Walks a type by reflection and decodes the IL of its methods to gather the types it refers to.
 * Of hands an empty set to Collect, which fills it from the declaration and calls itself for
 * nested types. MembersUsedBy finds the metadata tokens in a method body, and AddMember turns the
 * resolved members into types. These paths end in Add, which takes compound types apart and skips
 * what the set already holds.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Tests.World;

/// <summary>The types that a type names: in its signatures, its fields and the code of its methods, nested types included.</summary>
internal static class TypeReferences
{
    /// <summary>
    /// DeclaredOnly keeps inherited members out, so a type does not answer for what its base class
    /// names.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    public static HashSet<Type> Of(Type type)
    {
        var found = new HashSet<Type>();
        Collect(type, found);
        return found;
    }

    private static void Collect(Type type, HashSet<Type> found)
    {
        Add(type.BaseType, found);
        foreach (var named in type.GetInterfaces())
        {
            Add(named, found);
        }

        foreach (var field in type.GetFields(Declared))
        {
            Add(field.FieldType, found);
        }

        // GetMethods leaves out constructors, yet they and the static one hold the code of field
        // initialisers.
        foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
        {
            AddSignature(method, found);
            foreach (var member in MembersUsedBy(method))
            {
                AddMember(member, found);
            }
        }

        foreach (var nested in type.GetNestedTypes(Declared))
        {
            Collect(nested, found);
        }
    }

    private static IEnumerable<MemberInfo> MembersUsedBy(MethodBase method)
    {
        // An abstract method has no body and so yields nothing.
        var code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        // Tokens inside generic code can refer to type parameters, which resolve only with the
        // arguments of the type and the method at hand.
        var typeArguments = method.DeclaringType is { IsGenericType: true } owner ? owner.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < code.Length;)
        {
            // 0xFE opens a two-byte opcode. The cast wraps to a negative number, as OpCode.Value
            // does: FE 01 becomes -511.
            var value = code[at] == 0xFE ? (short)(0xFE00 | code[at + 1]) : code[at];
            var opCode = OpCodesByValue[value];
            at += opCode.Size;
            if (opCode.OperandType is OperandType.InlineField or OperandType.InlineMethod or OperandType.InlineTok
                or OperandType.InlineType)
            {
                yield return method.Module.ResolveMember(BitConverter.ToInt32(code, at), typeArguments, methodArguments)!;
            }

            // The operand must be skipped to the byte, or its data would be read as the next
            // opcode.
            at += OperandSize(opCode.OperandType, code, at);
        }
    }

    /// <summary>
    /// The operand's length in bytes. A switch holds a count and then four bytes for each target:
    /// three targets take 4 + 4 * 3 = 16. Tokens, long branches and 32-bit numbers fall to the
    /// default of 4.
    /// </summary>
    private static int OperandSize(OperandType operand, byte[] code, int at) => operand switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
        _ => 4,
    };

    private static void AddMember(MemberInfo member, HashSet<Type> found)
    {
        switch (member)
        {
            case Type named: Add(named, found); break;
            case FieldInfo field: Add(field.DeclaringType, found); Add(field.FieldType, found); break;
            case MethodBase method: AddSignature(method, found); break;
        }
    }

    private static void AddSignature(MethodBase method, HashSet<Type> found)
    {
        Add(method.DeclaringType, found);
        // A constructor is no MethodInfo and has no return type to add.
        if (method is MethodInfo { ReturnType: var returned })
        {
            Add(returned, found);
        }

        if (method.IsGenericMethod)
        {
            foreach (var argument in method.GetGenericArguments())
            {
                Add(argument, found);
            }
        }

        foreach (var parameter in method.GetParameters())
        {
            Add(parameter.ParameterType, found);
        }
    }

    private static void Add(Type? type, HashSet<Type> found)
    {
        // A type parameter stands for no type of its own. Add returns false for a type already in
        // the set, whose parts went in with it.
        if (type is null || type.IsGenericParameter || !found.Add(type))
        {
            return;
        }

        // Arrays, pointers and by-ref types: int[] adds itself and int.
        if (type.HasElementType)
        {
            Add(type.GetElementType(), found);
        }

        // The constructed type is kept, not its open definition: List<int> adds List<int> and int.
        foreach (var argument in type.IsGenericType ? type.GetGenericArguments() : [])
        {
            Add(argument, found);
        }
    }
}
