/*
 * Builds a directed graph of folders from an assembly file, without loading the assembly to run
 * it, and searches that graph for a cycle. Read is the way in: for each type definition it asks
 * TypeNames for the folder, lets TypeScan collect the assembly's own types that the definition
 * names, and turns each pair in different folders into an edge with one example sentence. TypeScan
 * reads handles and method code, and passes signatures to OwnTypes, which reduces them to sets of
 * type handles. The finished graph holds only strings, so UsesOf and FindCycle work after the file
 * is closed.
 */
using System.Collections.Immutable;
using System.Reflection;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace RiRiziTycoon.Tests.Architecture;

/// <summary>
/// Which folders of an assembly use which, read from its compiled metadata: every type a type names in its base,
/// interfaces, fields, signatures, attributes, locals and the code of its methods. A type's folder is the part of its
/// namespace that <see cref="FolderOf"/> gives; nested types belong to the folder of the type that holds them.
/// </summary>
internal sealed class FolderGraph
{
    /// <summary>
    /// Opcodes by their numeric value, so that Code can look up how long each operand is. The key
    /// is a signed short: one-byte opcodes are 0 to 255, and two-byte ones starting with 0xFE are
    /// negative, as 0xFE01 (ceq) is -511.
    /// </summary>
    private static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(f => (OpCode)f.GetValue(null)!)
        .ToDictionary(c => c.Value);

    // For each folder that uses another, one use of it, to name in a failure.
    private readonly Dictionary<string, Dictionary<string, string>> uses = new(StringComparer.Ordinal);

    /// <summary>
    /// Private so that a graph comes only from Read, which fills it before handing it out.
    /// </summary>
    private FolderGraph()
    {
    }

    /// <summary>
    /// Includes folders that use no other, because Read adds a folder's entry before it looks at
    /// any use.
    /// </summary>
    public IEnumerable<string> Folders => uses.Keys;

    /// <summary>The folders <paramref name="folder"/> uses, each with one type of it that uses that folder, and the type used.</summary>
    public IReadOnlyDictionary<string, string> UsesOf(string folder) =>
        uses.TryGetValue(folder, out var used) ? used : new Dictionary<string, string>();

    /// <summary>
    /// Reads the assembly at <paramref name="path"/>. <paramref name="folderOf"/> gives a namespace's folder, or null for
    /// a namespace outside the graph.
    /// </summary>
    public static FolderGraph Read(string path, Func<string, string?> folderOf)
    {
        // The metadata reader works on memory held by the PE reader, so both must stay open until
        // the last handle is resolved. Nothing that keeps a handle may leave this method.
        using var stream = File.OpenRead(path);
        using var pe = new PEReader(stream);
        var reader = pe.GetMetadataReader();
        var graph = new FolderGraph();
        var names = new TypeNames(reader, folderOf);
        foreach (var handle in reader.TypeDefinitions)
        {
            var user = names.FolderOf(handle);
            // A type outside the graph starts no edge. Its own folder is null for the check below
            // as well, so it ends none either.
            if (user is null)
            {
                continue;
            }
            // Many types share a folder, so TryAdd keeps the uses already gathered from earlier
            // ones.
            graph.uses.TryAdd(user, new Dictionary<string, string>(StringComparer.Ordinal));
            // A new scan for each type, because a scan's set only grows and would otherwise credit
            // this type with the uses of the one before.
            var scan = new TypeScan(reader, pe);
            foreach (var used in scan.TypesUsedBy(handle))
            {
                var folder = names.FolderOf(used);
                // Uses within one folder are dropped, so no folder has an edge to itself and the
                // shortest possible cycle has two steps.
                if (folder is not null && folder != user)
                {
                    // The first use found for a pair of folders stays as its example; later ones
                    // change nothing in the graph.
                    graph.uses[user].TryAdd(folder, $"{names.FullName(handle)} uses {names.FullName(used)}");
                }
            }
        }
        return graph;
    }

    /// <summary>One cycle of folders with a use along each step, or an empty list when the graph has none.</summary>
    public IReadOnlyList<string> FindCycle()
    {
        // A folder missing from this map has not been visited yet, which makes three states with
        // the two values.
        var state = new Dictionary<string, bool>(StringComparer.Ordinal); // false: on the path; true: done
        var path = new List<string>();
        // Starting from every folder reaches separate parts of the graph too, and the ordinal
        // order makes the reported cycle the same from run to run.
        foreach (var start in uses.Keys.Order(StringComparer.Ordinal))
        {
            var cycle = Visit(start, state, path);
            if (cycle.Count > 0)
            {
                return cycle;
            }
        }
        return [];
    }

    /// <summary>
    /// Depth-first search from one folder. It returns the steps of the first cycle met, or an empty
    /// list, and shares state and path with its caller across the whole search.
    /// </summary>
    private List<string> Visit(string folder, Dictionary<string, bool> state, List<string> path)
    {
        if (state.TryGetValue(folder, out var done))
        {
            // Everything reachable from a done folder has been searched without finding a cycle,
            // so going in again could only repeat work.
            if (done)
            {
                return [];
            }
            // The folder is still on the path, so the cycle runs from its first place there back
            // to itself; folders before it only led in. With path A, B, C and B met again, from is
            // 1, loop is B, C, B, and the steps are B -> C and C -> B. Each lookup in uses
            // succeeds because the search followed that very edge.
            var from = path.IndexOf(folder);
            var loop = path.Skip(from).Append(folder).ToList();
            return loop.Zip(loop.Skip(1), (a, b) => $"{a} -> {b}: {uses[a][b]}").ToList();
        }
        state[folder] = false;
        path.Add(folder);
        foreach (var next in UsesOf(folder).Keys.Order(StringComparer.Ordinal))
        {
            var cycle = Visit(next, state, path);
            if (cycle.Count > 0)
            {
                // Path and state are left as they are here, which is fine only because FindCycle
                // stops at the first cycle.
                return cycle;
            }
        }
        // Leaving the folder: it must come off the path before it is marked done, so that path
        // holds just the chain from the start to the current folder.
        path.RemoveAt(path.Count - 1);
        state[folder] = true;
        return [];
    }

    /// <summary>Namespaces and folders of the assembly's own types.</summary>
    private sealed class TypeNames(MetadataReader reader, Func<string, string?> folderOf)
    {
        public string? FolderOf(TypeDefinitionHandle handle) => folderOf(NamespaceOf(handle));

        /// <summary>
        /// Builds the name from the outside in, joining nested types with a plus sign as reflection
        /// does: a type Inner inside Lower.Low ends in Lower.Low+Inner.
        /// </summary>
        public string FullName(TypeDefinitionHandle handle)
        {
            var type = reader.GetTypeDefinition(handle);
            var name = reader.GetString(type.Name);
            var outer = type.GetDeclaringType();
            return outer.IsNil ? $"{reader.GetString(type.Namespace)}.{name}" : $"{FullName(outer)}+{name}";
        }

        /// <summary>
        /// Metadata stores the namespace on the outermost type only, so a nested type, closures
        /// made by the compiler included, climbs through its holders until one has no declaring
        /// type.
        /// </summary>
        private string NamespaceOf(TypeDefinitionHandle handle)
        {
            var type = reader.GetTypeDefinition(handle);
            var outer = type.GetDeclaringType();
            return outer.IsNil ? reader.GetString(type.Namespace) : NamespaceOf(outer);
        }
    }

    /// <summary>Finds the assembly's own types that one type names anywhere in its definition or code.</summary>
    private sealed class TypeScan(MetadataReader reader, PEReader pe)
    {
        /// <summary>
        /// Filled by every helper below and returned as it is; being a set, it holds a type once
        /// however often it is named.
        /// </summary>
        private readonly HashSet<TypeDefinitionHandle> found = [];
        private readonly OwnTypes provider = new(reader);

        public IEnumerable<TypeDefinitionHandle> TypesUsedBy(TypeDefinitionHandle handle)
        {
            var type = reader.GetTypeDefinition(handle);
            // An interface has no base type, which gives a nil handle that Add ignores.
            Add(type.BaseType);
            foreach (var implemented in type.GetInterfaceImplementations())
            {
                Add(reader.GetInterfaceImplementation(implemented).Interface);
            }
            Attributes(type.GetCustomAttributes());
            foreach (var parameter in type.GetGenericParameters())
            {
                Constraints(parameter);
            }
            foreach (var fieldHandle in type.GetFields())
            {
                var field = reader.GetFieldDefinition(fieldHandle);
                // The decoding context is null throughout, since OwnTypes answers generic
                // parameters without needing to know what they stand for.
                found.UnionWith(field.DecodeSignature(provider, null));
                Attributes(field.GetCustomAttributes());
            }
            foreach (var propertyHandle in type.GetProperties())
            {
                var property = reader.GetPropertyDefinition(propertyHandle);
                Signature(property.DecodeSignature(provider, null));
                Attributes(property.GetCustomAttributes());
            }
            foreach (var eventHandle in type.GetEvents())
            {
                Add(reader.GetEventDefinition(eventHandle).Type);
            }
            foreach (var methodHandle in type.GetMethods())
            {
                // Constructors and the accessors of properties and events are among these methods,
                // so field initialisers and accessor bodies are scanned here too.
                Method(reader.GetMethodDefinition(methodHandle));
            }
            return found;
        }

        private void Method(MethodDefinition method)
        {
            Signature(method.DecodeSignature(provider, null));
            Attributes(method.GetCustomAttributes());
            foreach (var parameter in method.GetGenericParameters())
            {
                Constraints(parameter);
            }
            // An address of zero means there is no body to read, as for abstract and extern
            // methods. Their signature, attributes and constraints are already noted above.
            if (method.RelativeVirtualAddress == 0)
            {
                return;
            }
            var body = pe.GetMethodBody(method.RelativeVirtualAddress);
            // A method without locals has a nil signature handle, which must not be looked up.
            if (!body.LocalSignature.IsNil)
            {
                var locals = reader.GetStandaloneSignature(body.LocalSignature).DecodeLocalSignature(provider, null);
                foreach (var local in locals)
                {
                    found.UnionWith(local);
                }
            }
            Code(body.GetILBytes() ?? []);
        }

        /// <summary>
        /// Walks the code one instruction at a time. The position must move by the exact operand
        /// length, or the next operand byte would be taken for an opcode and the rest of the method
        /// misread.
        /// </summary>
        private void Code(byte[] il)
        {
            for (var at = 0; at < il.Length;)
            {
                // The prefix 0xFE announces a two-byte opcode; the cast to short gives the same
                // negative value as the key in Codes.
                var value = il[at] == 0xFE ? (short)(0xFE00 | il[at + 1]) : il[at];
                at += il[at] == 0xFE ? 2 : 1;
                var code = Codes[value];
                if (code.OperandType is OperandType.InlineMethod or OperandType.InlineField or OperandType.InlineType or OperandType.InlineTok)
                {
                    // These operands are four-byte metadata tokens, with the table in the top byte
                    // and the row in the rest: 0x06000003 is row 3 of the method definitions.
                    Add(MetadataTokens.EntityHandle(BitConverter.ToInt32(il, at)));
                }
                // A switch holds a count followed by that many four-byte targets, so three targets
                // take 4 + 12 = 16 bytes. The default of four covers tokens, long branches, 32-bit
                // integers and 32-bit floats.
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

        private void Constraints(GenericParameterHandle handle)
        {
            foreach (var constraint in reader.GetGenericParameter(handle).GetConstraints())
            {
                Add(reader.GetGenericParameterConstraint(constraint).Type);
            }
        }

        private void Attributes(CustomAttributeHandleCollection attributes)
        {
            foreach (var attribute in attributes)
            {
                // An attribute is stored by the constructor it calls, and Add goes from there to
                // the attribute's class.
                Add(reader.GetCustomAttribute(attribute).Constructor);
            }
        }

        private void Signature(MethodSignature<ImmutableHashSet<TypeDefinitionHandle>> signature)
        {
            found.UnionWith(signature.ReturnType);
            foreach (var parameter in signature.ParameterTypes)
            {
                found.UnionWith(parameter);
            }
        }

        /// <summary>Notes the own types a type, field, method or member reference names.</summary>
        private void Add(EntityHandle handle)
        {
            if (handle.IsNil)
            {
                return;
            }
            // Kinds without a case add nothing. A type reference is one of them: it points into
            // another assembly, which has no folder here.
            switch (handle.Kind)
            {
                case HandleKind.TypeDefinition:
                    found.Add((TypeDefinitionHandle)handle);
                    break;
                // Constructed types such as arrays and generic instances come this way, and
                // decoding brings out the own types inside them.
                case HandleKind.TypeSpecification:
                    found.UnionWith(reader.GetTypeSpecification((TypeSpecificationHandle)handle).DecodeSignature(provider, null));
                    break;
                case HandleKind.FieldDefinition:
                    found.Add(reader.GetFieldDefinition((FieldDefinitionHandle)handle).GetDeclaringType());
                    break;
                // Using a member defined here counts as using the type that declares it, as with a
                // field. This is how a static call in a body becomes an edge.
                case HandleKind.MethodDefinition:
                    found.Add(reader.GetMethodDefinition((MethodDefinitionHandle)handle).GetDeclaringType());
                    break;
                // A call of a generic method with its type arguments: the method itself goes back
                // through Add, then each argument is added, so an own type used only as an
                // argument is found.
                case HandleKind.MethodSpecification:
                    var spec = reader.GetMethodSpecification((MethodSpecificationHandle)handle);
                    Add(spec.Method);
                    foreach (var argument in spec.DecodeSignature(provider, null))
                    {
                        found.UnionWith(argument);
                    }
                    break;
                case HandleKind.MemberReference:
                    var member = reader.GetMemberReference((MemberReferenceHandle)handle);
                    // The parent may be an instance of a generic type, own or foreign, so it goes
                    // back through Add to bring out its type arguments.
                    Add(member.Parent);
                    if (member.GetKind() == MemberReferenceKind.Method)
                    {
                        Signature(member.DecodeMethodSignature(provider, null));
                    }
                    else
                    {
                        found.UnionWith(member.DecodeFieldSignature(provider, null));
                    }
                    break;
            }
        }
    }

    /// <summary>Decodes a signature into the assembly's own types it names; other assemblies' types name none.</summary>
    private sealed class OwnTypes(MetadataReader reader) : ISignatureTypeProvider<ImmutableHashSet<TypeDefinitionHandle>, object?>
    {
        private static readonly ImmutableHashSet<TypeDefinitionHandle> None = [];

        public ImmutableHashSet<TypeDefinitionHandle> GetTypeFromDefinition(MetadataReader metadata, TypeDefinitionHandle handle, byte rawTypeKind) => [handle];

        /// <summary>
        /// Also the answer for the outer part of a foreign generic type, whose arguments are still
        /// collected by GetGenericInstantiation.
        /// </summary>
        public ImmutableHashSet<TypeDefinitionHandle> GetTypeFromReference(MetadataReader metadata, TypeReferenceHandle handle, byte rawTypeKind) => None;

        public ImmutableHashSet<TypeDefinitionHandle> GetTypeFromSpecification(MetadataReader metadata, object? context, TypeSpecificationHandle handle, byte rawTypeKind) =>
            reader.GetTypeSpecification(handle).DecodeSignature(this, context);

        public ImmutableHashSet<TypeDefinitionHandle> GetPrimitiveType(PrimitiveTypeCode typeCode) => None;

        /// <summary>
        /// Arrays, references, pointers and pinned locals add no type of their own, so the
        /// element's set passes through unchanged.
        /// </summary>
        public ImmutableHashSet<TypeDefinitionHandle> GetSZArrayType(ImmutableHashSet<TypeDefinitionHandle> elementType) => elementType;

        public ImmutableHashSet<TypeDefinitionHandle> GetArrayType(ImmutableHashSet<TypeDefinitionHandle> elementType, ArrayShape shape) => elementType;

        public ImmutableHashSet<TypeDefinitionHandle> GetByReferenceType(ImmutableHashSet<TypeDefinitionHandle> elementType) => elementType;

        public ImmutableHashSet<TypeDefinitionHandle> GetPointerType(ImmutableHashSet<TypeDefinitionHandle> elementType) => elementType;

        public ImmutableHashSet<TypeDefinitionHandle> GetPinnedType(ImmutableHashSet<TypeDefinitionHandle> elementType) => elementType;

        public ImmutableHashSet<TypeDefinitionHandle> GetModifiedType(ImmutableHashSet<TypeDefinitionHandle> modifier, ImmutableHashSet<TypeDefinitionHandle> unmodifiedType, bool isRequired) =>
            unmodifiedType.Union(modifier);

        /// <summary>
        /// Starts with the generic type's own set and adds each argument's. The decoder works from
        /// the inside out, so Dictionary&lt;string, List&lt;High&gt;&gt; gives {High}:
        /// List&lt;High&gt; yields it first, and the dictionary and string add nothing.
        /// </summary>
        public ImmutableHashSet<TypeDefinitionHandle> GetGenericInstantiation(ImmutableHashSet<TypeDefinitionHandle> genericType, ImmutableArray<ImmutableHashSet<TypeDefinitionHandle>> typeArguments) =>
            typeArguments.Aggregate(genericType, (all, argument) => all.Union(argument));

        /// <summary>
        /// A type parameter names no type by itself; real arguments arrive through instantiations,
        /// and constraints are read separately by the scan.
        /// </summary>
        public ImmutableHashSet<TypeDefinitionHandle> GetGenericMethodParameter(object? context, int index) => None;

        public ImmutableHashSet<TypeDefinitionHandle> GetGenericTypeParameter(object? context, int index) => None;

        public ImmutableHashSet<TypeDefinitionHandle> GetFunctionPointerType(MethodSignature<ImmutableHashSet<TypeDefinitionHandle>> signature) =>
            signature.ParameterTypes.Aggregate(signature.ReturnType, (all, parameter) => all.Union(parameter));
    }
}
