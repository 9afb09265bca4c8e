/*
 * Builds a graph of which namespaces use which others from a compiled assembly, without loading it
 * for execution. Read opens the file and ReadTypes visits the type definitions; UsedBy gathers the
 * types one definition names, and Add folds both ends to their outermost types and records an edge
 * between their namespaces. Decoding fills a shared set of handles through TypeCollector, whose
 * return values carry nothing. The metadata reader works only while the file is open, so the whole
 * graph is filled before Read returns; Edges and Cycles then need just the stored strings.
 */
using System.Collections.Immutable;
using System.Reflection;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Groundwork.Game.Tests;

/// <summary>
/// Which namespaces of a compiled assembly use which others, read from its metadata: base types, interfaces,
/// member signatures, attributes and every token in the method bodies. A use is kept with one example pair of types.
/// </summary>
public sealed class NamespaceGraph
{
    /// <summary>
    /// Operand kinds whose four bytes are a token for a type, field or method. String operands are
    /// tokens too, but name none of these, so they are left out.
    /// </summary>
    private static readonly OperandType[] TokenOperands =
        [OperandType.InlineField, OperandType.InlineMethod, OperandType.InlineTok, OperandType.InlineType];

    /// <summary>
    /// Operand kind by opcode value, taken from the runtime's own opcode list. The key is a signed
    /// short, so a two-byte opcode such as FE 01 is stored under -511, and Tokens has to build its
    /// key the same way.
    /// </summary>
    private static readonly Dictionary<short, OperandType> Operands = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(f => (OpCode)f.GetValue(null)!)
        .ToDictionary(o => o.Value, o => o.OperandType);

    private readonly MetadataReader reader;
    private readonly Dictionary<string, Dictionary<string, SortedSet<string>>> edges = new();

    private NamespaceGraph(MetadataReader reader) => this.reader = reader;

    /// <summary>For each namespace, the namespaces it uses, each with the uses as "Type → Type".</summary>
    public IReadOnlyDictionary<string, Dictionary<string, SortedSet<string>>> Edges => edges;

    /// <summary>Reads the graph of the assembly in that file.</summary>
    public static NamespaceGraph Read(string assemblyPath)
    {
        using var stream = File.OpenRead(assemblyPath);
        using var pe = new PEReader(stream);
        // The metadata reader looks into memory owned by pe, which is disposed on return; nothing
        // may use the reader after that.
        var graph = new NamespaceGraph(pe.GetMetadataReader());
        graph.ReadTypes(pe);
        return graph;
    }

    /// <summary>The groups of namespaces that depend on each other in a loop (strongly connected, two or more).</summary>
    public List<List<string>> Cycles()
    {
        // Namespaces that are used but use none themselves have no key here; Tarjan treats a
        // missing key as a node without successors. Add drops uses within one namespace, so a
        // component of one node is no loop and can be filtered out.
        var order = new Tarjan(edges.ToDictionary(e => e.Key, e => (IEnumerable<string>)e.Value.Keys));
        return order.Components.Where(c => c.Count > 1).Select(c => c.OrderBy(n => n).ToList()).ToList();
    }

    private void ReadTypes(PEReader pe)
    {
        foreach (var handle in reader.TypeDefinitions)
        {
            // Metadata leaves the namespace of a nested type empty, so it is taken from the
            // outermost type. Closures and iterator classes are thereby counted for the class that
            // holds them. Types in the global namespace are skipped.
            var from = Outermost(handle);
            var source = NamespaceOf(from);
            if (source.Length == 0)
                continue;
            foreach (var used in UsedBy(handle, pe))
                Add(source, from, used);
        }
    }

    private IEnumerable<TypeDefinitionHandle> UsedBy(TypeDefinitionHandle handle, PEReader pe)
    {
        var type = reader.GetTypeDefinition(handle);
        // The collector writes into this same set, so the results of the DecodeSignature calls
        // below can be ignored. The set also removes repeats: a type named in ten methods is
        // returned once.
        var found = new HashSet<TypeDefinitionHandle>();
        var collector = new TypeCollector(reader, found);
        Collect(type.BaseType, collector);
        foreach (var i in type.GetInterfaceImplementations())
            Collect(reader.GetInterfaceImplementation(i).Interface, collector);
        foreach (var f in type.GetFields())
            reader.GetFieldDefinition(f).DecodeSignature(collector, null);
        foreach (var p in type.GetProperties())
            reader.GetPropertyDefinition(p).DecodeSignature(collector, null);
        CollectAttributes(type.GetCustomAttributes(), collector);
        foreach (var m in type.GetMethods())
            CollectMethod(reader.GetMethodDefinition(m), pe, collector);
        return found;
    }

    private void CollectMethod(MethodDefinition method, PEReader pe, TypeCollector collector)
    {
        method.DecodeSignature(collector, null);
        CollectAttributes(method.GetCustomAttributes(), collector);
        // A zero address means the method has no IL here, as with abstract and interface methods;
        // its signature and attributes have already been collected.
        if (method.RelativeVirtualAddress == 0)
            return;
        var body = pe.GetMethodBody(method.RelativeVirtualAddress);
        // Local variables have a signature of their own, nil when the method has none. It catches
        // types that are named by a local but by no instruction.
        if (!body.LocalSignature.IsNil)
            reader.GetStandaloneSignature(body.LocalSignature).DecodeLocalSignature(collector, null);
        foreach (var token in Tokens(body.GetILBytes()!))
            Collect(MetadataTokens.EntityHandle(token), collector);
    }

    private void CollectAttributes(CustomAttributeHandleCollection attributes, TypeCollector collector)
    {
        // An attribute is found through its constructor, which leads to the attribute's type and
        // its parameter types. The argument values are not decoded, so a typeof inside an
        // attribute adds no use.
        foreach (var a in attributes)
            Collect(reader.GetCustomAttribute(a).Constructor, collector);
    }

    private void Collect(EntityHandle handle, TypeCollector collector)
    {
        if (handle.IsNil)
            return;
        // Kinds without a case add nothing. That includes TypeReference, which stands for a type
        // outside this assembly's own definitions.
        switch (handle.Kind)
        {
            case HandleKind.TypeDefinition:
                collector.Found.Add((TypeDefinitionHandle)handle);
                break;
            // A constructed type, such as List<Foo> or Foo[]; decoding its signature reaches Foo.
            case HandleKind.TypeSpecification:
                reader.GetTypeSpecification((TypeSpecificationHandle)handle).DecodeSignature(collector, null);
                break;
            case HandleKind.MethodDefinition:
                var method = reader.GetMethodDefinition((MethodDefinitionHandle)handle);
                collector.Found.Add(method.GetDeclaringType());
                break;
            case HandleKind.FieldDefinition:
                collector.Found.Add(reader.GetFieldDefinition((FieldDefinitionHandle)handle).GetDeclaringType());
                break;
            // A member of a type from elsewhere or of a constructed generic type, even one defined
            // in this assembly.
            case HandleKind.MemberReference:
                CollectMember(reader.GetMemberReference((MemberReferenceHandle)handle), collector);
                break;
            // A call of a generic method with its type arguments: the method itself is collected
            // first, then the arguments from the signature.
            case HandleKind.MethodSpecification:
                var instantiation = reader.GetMethodSpecification((MethodSpecificationHandle)handle);
                Collect(instantiation.Method, collector);
                instantiation.DecodeSignature(collector, null);
                break;
        }
    }

    private void CollectMember(MemberReference member, TypeCollector collector)
    {
        // The parent may be a constructed type, so Foo is found in a call on List<Foo>. Fields and
        // methods have different signature formats, and decoding with the wrong one fails, hence
        // the check of the kind.
        Collect(member.Parent, collector);
        if (member.GetKind() == MemberReferenceKind.Method)
            member.DecodeMethodSignature(collector, null);
        else
            member.DecodeFieldSignature(collector, null);
    }

    // Walks the IL and yields the metadata token of every instruction that names a type, field or method.
    private static IEnumerable<int> Tokens(byte[] il)
    {
        var at = 0;
        while (at < il.Length)
        {
            // FE opens a two-byte opcode, and the cast wraps FE 01 to -511 to match the keys of
            // Operands. A one-byte opcode is its own key.
            var code = il[at] == 0xFE ? (short)(0xFE00 | il[at + 1]) : il[at];
            at += il[at] == 0xFE ? 2 : 1;
            var operand = Operands[code];
            if (TokenOperands.Contains(operand))
                yield return BitConverter.ToInt32(il, at);
            // The step must cover the operand exactly, or the next operand byte would be read as
            // an opcode. A call is one opcode byte and a four-byte token, so the position moves by
            // 1 and then by 4.
            at += OperandSize(operand, il, at);
        }
    }

    /// <summary>
    /// Expects at to be just past the opcode. A switch holds a count and then that many four-byte
    /// targets: with 3 targets it takes 4 + 4 * 3 = 16 bytes. The last case covers tokens, long
    /// branches, 32-bit integers and 32-bit floats.
    /// </summary>
    private static int OperandSize(OperandType operand, byte[] il, int at) => operand switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(il, at),
        _ => 4,
    };

    private void Add(string source, TypeDefinitionHandle from, TypeDefinitionHandle used)
    {
        var target = Outermost(used);
        var into = NamespaceOf(target);
        // Uses inside one namespace, or of a type in the global namespace, are no edge between
        // folders.
        if (into.Length == 0 || into == source)
            return;
        if (!edges.TryGetValue(source, out var targets))
            edges[source] = targets = new Dictionary<string, SortedSet<string>>();
        // Holds each distinct pair of outermost types once, in ordinal order, so that a failure
        // message lists them the same way on every run.
        if (!targets.TryGetValue(into, out var uses))
            targets[into] = uses = new SortedSet<string>(StringComparer.Ordinal);
        uses.Add($"{NameOf(from)} → {NameOf(target)}");
    }

    private TypeDefinitionHandle Outermost(TypeDefinitionHandle handle)
    {
        // Climbs through the declaring types until there is none; a type that is not nested is
        // returned as it came.
        while (true)
        {
            var outer = reader.GetTypeDefinition(handle).GetDeclaringType();
            if (outer.IsNil)
                return handle;
            handle = outer;
        }
    }

    private string NamespaceOf(TypeDefinitionHandle handle) =>
        reader.GetString(reader.GetTypeDefinition(handle).Namespace);

    private string NameOf(TypeDefinitionHandle handle) =>
        reader.GetString(reader.GetTypeDefinition(handle).Name);

    /// <summary>Decodes signatures and notes every type of this assembly they name.</summary>
    private sealed class TypeCollector(MetadataReader reader, HashSet<TypeDefinitionHandle> found)
        : ISignatureTypeProvider<int, object?>
    {
        public HashSet<TypeDefinitionHandle> Found => found;

        /// <summary>
        /// The one callback that records something: the signature names a type defined in this
        /// assembly. The int result is a dummy that the interface requires.
        /// </summary>
        public int GetTypeFromDefinition(MetadataReader r, TypeDefinitionHandle handle, byte rawTypeKind)
        {
            found.Add(handle);
            return 0;
        }

        public int GetTypeFromSpecification(MetadataReader r, object? context, TypeSpecificationHandle handle, byte rawTypeKind) =>
            reader.GetTypeSpecification(handle).DecodeSignature(this, context);

        public int GetTypeFromReference(MetadataReader r, TypeReferenceHandle handle, byte rawTypeKind) => 0;
        public int GetArrayType(int elementType, ArrayShape shape) => 0;
        public int GetByReferenceType(int elementType) => 0;
        public int GetFunctionPointerType(MethodSignature<int> signature) => 0;
        /// <summary>
        /// The decoder has already called back for the generic type and its arguments before it
        /// builds the instantiation, so nothing is left to note here. The same goes for arrays,
        /// pointers and the other wrappers.
        /// </summary>
        public int GetGenericInstantiation(int genericType, ImmutableArray<int> typeArguments) => 0;
        public int GetGenericMethodParameter(object? context, int index) => 0;
        public int GetGenericTypeParameter(object? context, int index) => 0;
        public int GetModifiedType(int modifier, int unmodifiedType, bool isRequired) => 0;
        public int GetPinnedType(int elementType) => 0;
        public int GetPointerType(int elementType) => 0;
        public int GetPrimitiveType(PrimitiveTypeCode typeCode) => 0;
        public int GetSZArrayType(int elementType) => 0;
    }
}
