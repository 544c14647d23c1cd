/*
 * Works out which types the game's executable cannot reach, by walking raw metadata and IL as a
 * graph. Unreached opens an Assembly for each path and tells ErasedMentions which types each
 * source file compiles; Reach then empties a stack of TypeNodes, asking each for its mentions. To
 * answer, an Assembly feeds the type's handles to a new Mentioned, which resolves them to shipped
 * types across assemblies, so the assemblies must all be loaded before the walk. A TypeNode reads
 * through its Assembly's open files on demand and is of no use after Dispose, which is why the
 * result is plain strings.
 */
using System.Buffers.Binary;
using System.Collections.Immutable;
using System.Reflection;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Tools.Tests;

/// <summary>
/// Reads the compiled assemblies of the game, with their symbols and sources, and finds the types that its executable
/// can never reach.
/// </summary>
/// <remarks>
/// A type is reached when a reached type mentions it anywhere in its metadata or its code: base type, interfaces,
/// generic constraints and arguments, the signatures of its fields, properties, events and methods, their locals and
/// the handlers they catch with, the tokens of their IL, and its attributes with their arguments. The walk starts at the
/// entry point and at what the runtime itself runs: the module initialisers and the assemblies' own attributes. Walking
/// from there, rather than asking which types anything at all mentions, also finds the types that only other unreached
/// types mention, cycles among them included. Reaching a nested type reaches the type that holds it.
/// <para>
/// The compiler leaves no trace of some mentions: a constant or an enum member is copied in as its value, and nameof
/// becomes a string. Those are looked for in the sources (see <see cref="ErasedMentions"/>).
/// </para>
/// </remarks>
public sealed class ShippedTypes : IDisposable
{
    /// <summary>
    /// The operand kind of each IL instruction, by the signed value that OpCode.Value gives.
    /// One-byte codes are 0 to 255; two-byte codes begin with 0xFE and come out negative, so ceq,
    /// 0xFE01, has the key -511.
    /// </summary>
    private static readonly Dictionary<short, OperandType> Operands = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value, code => code.OperandType);

    /// <summary>
    /// Keyed by simple name, the part of an assembly reference that Resolve looks up. Two paths to
    /// assemblies of one name make Add throw.
    /// </summary>
    private readonly Dictionary<string, Assembly> assemblies = [];
    private readonly ErasedMentions erased;

    private ShippedTypes(IEnumerable<string> paths, string repository)
    {
        foreach (var path in paths)
        {
            var assembly = new Assembly(this, path);
            assemblies.Add(assembly.Name, assembly);
        }

        erased = new ErasedMentions(Directory.EnumerateFiles(Path.Combine(repository, "src"), "*.cs", SearchOption.AllDirectories));
        // Symbols may give a source path with "/_/" in place of the repository's root:
        // "/_/src/A.cs" becomes src/A.cs under the repository. GetFullPath brings it to the form
        // of the keys in ErasedMentions. If the two forms differed, the file would pass for one
        // without code, and its mentions would count even when only unreached types make them.
        foreach (var (document, types) in assemblies.Values.SelectMany(assembly => assembly.TypesBySource()))
            erased.Compiles(Path.GetFullPath(document.Replace("/_/", repository + "/", StringComparison.Ordinal)), types);
    }

    /// <summary>The types the executable never reaches, by the names that the sources give them.</summary>
    /// <param name="assemblyPaths">The shipped assemblies, each with its portable symbols beside it.</param>
    /// <param name="repository">The folder that holds the sources under <c>src</c>.</param>
    public static SortedSet<string> Unreached(IEnumerable<string> assemblyPaths, string repository)
    {
        using var shipped = new ShippedTypes(assemblyPaths, repository);
        var reached = shipped.Reach();
        // The set is filled before the using block closes the assemblies. SourceName has neither
        // namespace nor arity, so types that share one appear as a single entry.
        return new(shipped.Candidates().Where(type => !reached.Contains(type)).Select(type => type.SourceName),
            StringComparer.Ordinal);
    }

    /// <summary>
    /// Compiler-made types are not reported, but Reach still walks them, because closures and state
    /// machines hold the code of lambdas, iterators and async methods.
    /// </summary>
    private IEnumerable<TypeNode> Candidates() =>
        assemblies.Values.SelectMany(assembly => assembly.Types()).Where(type => !type.IsCompilerGenerated);

    private HashSet<TypeNode> Reach()
    {
        var reached = new HashSet<TypeNode>();
        var pending = new Stack<TypeNode>(assemblies.Values.SelectMany(assembly => assembly.Roots()));
        // Runs to a fixed point. When the stack is empty, the sources are searched for erased
        // mentions of the remaining candidates. A type found there may mention others, and makes
        // the mentions in its own files count, so the walk and the search repeat until a search
        // adds nothing.
        do
        {
            while (pending.TryPop(out var type))
            {
                // A type already reached is not walked again, which also ends cycles.
                if (!reached.Add(type))
                    continue;
                foreach (var mentioned in type.Mentions())
                    pending.Push(mentioned);
            }

            foreach (var type in Candidates().Where(type => !reached.Contains(type) && erased.Mention(type, reached)))
                pending.Push(type);
        }
        while (pending.Count > 0);

        return reached;
    }

    /// <summary>
    /// Null means that the type is not one of the game's, and the walk goes no further there.
    /// </summary>
    private TypeNode? Find(string assemblyName, string fullName) =>
        assemblies.TryGetValue(assemblyName, out var assembly) ? assembly.Find(fullName) : null;

    /// <summary>Finds a type by the name an attribute's argument writes it with: "Namespace.Outer+Inner, Assembly, ...".</summary>
    private TypeNode? FindSerialized(string name)
    {
        var parts = name.Split(',', 3, StringSplitOptions.TrimEntries);
        // Cutting at the bracket makes an array such as "N.Cube[]" look up N.Cube.
        var fullName = parts[0].Split('[')[0];
        // A name without an assembly is tried in each one, and the first match is taken.
        return parts.Length > 1
            ? Find(parts[1], fullName)
            : assemblies.Values.Select(assembly => assembly.Find(fullName)).FirstOrDefault(type => type is not null);
    }

    public void Dispose()
    {
        foreach (var assembly in assemblies.Values)
            assembly.Dispose();
    }

    /// <summary>
    /// Nodes are created anew at each lookup. As a record, two nodes for the same assembly object
    /// and handle are equal, and the sets of reached types depend on that.
    /// </summary>
    internal sealed record TypeNode(Assembly Assembly, TypeDefinitionHandle Handle)
    {
        private TypeDefinition Definition => Assembly.Reader.GetTypeDefinition(Handle);

        /// <summary>
        /// Metadata writes a generic type with its arity, as in "Box`1"; sources and the page write
        /// "Box".
        /// </summary>
        public string Name => Assembly.Reader.GetString(Definition.Name).Split('`')[0];

        /// <summary>The names of its constants, enum members included.</summary>
        public IEnumerable<string> Constants => Definition.GetFields()
            .Select(Assembly.Reader.GetFieldDefinition)
            .Where(constant => (constant.Attributes & FieldAttributes.Literal) != 0)
            .Select(constant => Assembly.Reader.GetString(constant.Name));

        /// <summary>
        /// No C# identifier can contain "&lt;", so such a name comes from the compiler, as with the
        /// closure class "&lt;&gt;c". The attribute catches generated types with ordinary names.
        /// </summary>
        public bool IsCompilerGenerated =>
            Assembly.Reader.GetString(Definition.Name).Contains('<')
            || Assembly.HasAttribute(Definition.GetCustomAttributes(), "CompilerGeneratedAttribute");

        public string SourceName
        {
            get
            {
                // Goes outwards through the declaring types and joins their names with dots, as in
                // Outer.Inner.
                var outer = Definition.GetDeclaringType();
                return outer.IsNil ? Name : $"{new TypeNode(Assembly, outer).SourceName}.{Name}";
            }
        }

        public IEnumerable<TypeNode> Mentions() => Assembly.Mentions(Handle).Where(type => type != this);
    }

    internal sealed class Assembly : IDisposable
    {
        private readonly ShippedTypes shipped;
        private readonly PEReader image;
        /// <summary>
        /// The raw metadata bytes, from which Column reads the table rows.
        /// </summary>
        private readonly ImmutableArray<byte> metadata;
        /// <summary>
        /// Owns the memory that the symbols reader reads, so it must live as long as that reader.
        /// </summary>
        private readonly MetadataReaderProvider symbolFile;
        private readonly MetadataReader symbols;
        /// <summary>
        /// Type definitions by the name that FullName builds, arity included, such as
        /// "N.Outer+Box`1".
        /// </summary>
        private readonly Dictionary<string, TypeDefinitionHandle> byName = [];

        public Assembly(ShippedTypes shipped, string path)
        {
            this.shipped = shipped;
            image = new PEReader(File.OpenRead(path));
            Reader = image.GetMetadataReader();
            metadata = image.GetMetadata().GetContent();
            // The symbols must lie beside the assembly under the same name with the extension
            // .pdb; without them the constructor throws.
            symbolFile = MetadataReaderProvider.FromPortablePdbStream(File.OpenRead(Path.ChangeExtension(path, ".pdb")));
            symbols = symbolFile.GetMetadataReader();
            Name = Reader.GetString(Reader.GetAssemblyDefinition().Name);
            // FullName reads through Reader, so the index can only be built once Reader is set.
            foreach (var handle in Reader.TypeDefinitions)
                byName[FullName(handle)] = handle;
        }

        public MetadataReader Reader { get; }

        public void Dispose()
        {
            // Closes the files too, since the reader and the provider own the streams they were
            // given.
            image.Dispose();
            symbolFile.Dispose();
        }

        public string Name { get; }

        public IEnumerable<TypeNode> Types() => Reader.TypeDefinitions.Select(handle => new TypeNode(this, handle));

        public TypeNode? Find(string fullName) => byName.TryGetValue(fullName, out var handle) ? new(this, handle) : null;

        public HashSet<TypeNode> Roots()
        {
            var found = new Mentioned(this);
            found.Attributes(Reader.GetAssemblyDefinition().GetCustomAttributes());
            found.Attributes(Reader.GetModuleDefinition().GetCustomAttributes());
            // The first row of the type table is the <Module> type, whose static constructor runs
            // the module initialisers.
            found.Entity(MetadataTokens.TypeDefinitionHandle(1));
            // For managed code this field holds the token of the entry method, from which Entity
            // takes the declaring type. It is zero in a library, which then adds only its
            // attributes and <Module> as roots.
            var entryPoint = image.PEHeaders.CorHeader!.EntryPointTokenOrRelativeVirtualAddress;
            if (entryPoint != 0)
                found.Entity(MetadataTokens.EntityHandle(entryPoint));
            return found.Types;
        }

        /// <summary>The source files that its symbols name, each with the types whose methods it holds.</summary>
        public Dictionary<string, HashSet<TypeNode>> TypesBySource()
        {
            var types = new Dictionary<string, HashSet<TypeNode>>();
            // A file is listed only if some method has a sequence point in it. One that declares
            // nothing but enums or bodiless interfaces is therefore absent, and ErasedMentions
            // treats its owner as unknown.
            foreach (var method in Reader.MethodDefinitions)
            {
                var owner = new TypeNode(this, Reader.GetMethodDefinition(method).GetDeclaringType());
                // Debug information has one row per method, in step with the method table, so a
                // handle from Reader also fits the symbols. The file is read from each point
                // because one method can span several: a constructor runs the field initialisers
                // of all parts of a partial class.
                foreach (var point in symbols.GetMethodDebugInformation(method).GetSequencePoints())
                {
                    var document = symbols.GetString(symbols.GetDocument(point.Document).Name);
                    if (!types.TryGetValue(document, out var owners))
                        types[document] = owners = [];
                    owners.Add(owner);
                }
            }

            return types;
        }

        /// <summary>
        /// Compares the simple name only, without the namespace.
        /// </summary>
        public bool HasAttribute(CustomAttributeHandleCollection attributes, string name) =>
            attributes.Any(handle => AttributeName(Reader.GetCustomAttribute(handle)) == name);

        public HashSet<TypeNode> Mentions(TypeDefinitionHandle handle)
        {
            var found = new Mentioned(this);
            var type = Reader.GetTypeDefinition(handle);
            // A nested type leads to its holder, but nothing here leads from a holder to its
            // nested types; those need a mention of their own. The handle is nil for a top-level
            // type, as BaseType is for an interface, and Entity ignores nil.
            found.Entity(type.GetDeclaringType());
            found.Entity(type.BaseType);
            found.Attributes(type.GetCustomAttributes());
            found.GenericParameters(type.GetGenericParameters());
            foreach (var implemented in type.GetInterfaceImplementations().Select(Reader.GetInterfaceImplementation))
            {
                found.Entity(implemented.Interface);
                found.Attributes(implemented.GetCustomAttributes());
            }

            foreach (var field in type.GetFields().Select(Reader.GetFieldDefinition))
            {
                found.Signature(field.Signature);
                found.Attributes(field.GetCustomAttributes());
            }

            foreach (var property in type.GetProperties().Select(Reader.GetPropertyDefinition))
            {
                found.Signature(property.Signature);
                found.Attributes(property.GetCustomAttributes());
            }

            foreach (var @event in type.GetEvents().Select(Reader.GetEventDefinition))
            {
                // An event stores its type as a handle, not as a signature blob like fields and
                // properties.
                found.Entity(@event.Type);
                found.Attributes(@event.GetCustomAttributes());
            }

            foreach (var method in type.GetMethods().Select(Reader.GetMethodDefinition))
                Method(method, found);
            return found.Types;
        }

        private void Method(MethodDefinition method, Mentioned found)
        {
            found.Signature(method.Signature);
            found.Attributes(method.GetCustomAttributes());
            found.GenericParameters(method.GetGenericParameters());
            foreach (var parameter in method.GetParameters().Select(Reader.GetParameter))
                found.Attributes(parameter.GetCustomAttributes());
            // Abstract, interface and extern methods have no IL body, only the signature and
            // attributes read above.
            if (method.RelativeVirtualAddress == 0)
                return;

            var body = image.GetMethodBody(method.RelativeVirtualAddress);
            // The handle is nil when the method has no locals.
            found.Entity(body.LocalSignature);
            // A finally or fault region has no catch type; its nil handle is ignored.
            foreach (var region in body.ExceptionRegions)
                found.Entity(region.CatchType);
            foreach (var token in Tokens(body.GetILReader()))
                found.Entity(token);
        }

        /// <summary>The metadata tokens that a method's instructions name: types, members, signatures.</summary>
        private static List<EntityHandle> Tokens(BlobReader il)
        {
            var tokens = new List<EntityHandle>();
            // Walks the instructions one after another. Each operand must be skipped by its exact
            // size, or the next byte read as an opcode would really be data.
            while (il.RemainingBytes > 0)
            {
                short code = il.ReadByte();
                // 0xFE announces a two-byte opcode. The cast has to wrap to a negative number to
                // match the keys of Operands.
                if (code == 0xFE)
                    code = unchecked((short)(0xFE00 | il.ReadByte()));
                switch (Operands[code])
                {
                    // These operands are tokens of metadata rows. The token of a string literal
                    // points into a heap instead, so it is left to the default case and skipped.
                    case OperandType.InlineField or OperandType.InlineMethod or OperandType.InlineSig
                        or OperandType.InlineTok or OperandType.InlineType:
                        tokens.Add(MetadataTokens.EntityHandle(il.ReadInt32()));
                        break;
                    case OperandType.InlineSwitch:
                        // A switch stores its number of targets and then a 4-byte offset for each,
                        // so with three targets another 12 bytes are skipped.
                        var targets = il.ReadInt32();
                        il.Offset += 4 * targets;
                        break;
                    case var operand:
                        il.Offset += OperandSize(operand);
                        break;
                }
            }

            return tokens;
        }

        /// <summary>
        /// The default of 4 covers long branches, 32-bit integers, string tokens and the 4-byte
        /// float. Tokens of rows and switch tables are dealt with in Tokens and do not get here.
        /// </summary>
        private static int OperandSize(OperandType operand) => operand switch
        {
            OperandType.InlineNone => 0,
            OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
            OperandType.InlineVar => 2,
            OperandType.InlineI8 or OperandType.InlineR => 8,
            _ => 4,
        };

        /// <summary>The blob of a constructed type, from its row, which holds nothing else.</summary>
        public BlobReader Constructed(EntityHandle handle)
        {
            // With a single column, the size of the row is also the width of the blob index: 2
            // bytes, or 4 when the heap is large.
            var blob = Column(TableIndex.TypeSpec, handle, 0, RowSize(TableIndex.TypeSpec));
            return Reader.GetBlobReader(MetadataTokens.BlobHandle(blob));
        }

        /// <summary>
        /// A generic method's instantiation, from its row: the method, a definition or a reference told apart by the
        /// lowest bit, then the blob of the type arguments.
        /// </summary>
        public (EntityHandle Method, BlobReader Arguments) Instantiation(EntityHandle handle)
        {
            // The method column gives one bit to the choice of table, which leaves 15 bits of a
            // 2-byte value for the row number. It widens to 4 bytes once either table has 32,768
            // rows, whichever of them this row points to.
            var methods = Math.Max(
                Reader.GetTableRowCount(TableIndex.MethodDef), Reader.GetTableRowCount(TableIndex.MemberRef));
            var methodWidth = methods < 1 << 15 ? 2 : 4;
            var method = Column(TableIndex.MethodSpec, handle, 0, methodWidth);
            // The row has just two columns, so what the method leaves is the width of the blob
            // index.
            var argumentsWidth = RowSize(TableIndex.MethodSpec) - methodWidth;
            var arguments = Column(TableIndex.MethodSpec, handle, methodWidth, argumentsWidth);
            // For example, 12 is row 6 of the method definitions, and 13 is row 6 of the member
            // references.
            EntityHandle generic = (method & 1) == 0
                ? MetadataTokens.MethodDefinitionHandle(method >> 1)
                : MetadataTokens.MemberReferenceHandle(method >> 1);
            return (generic, Reader.GetBlobReader(MetadataTokens.BlobHandle(arguments)));
        }

        private int RowSize(TableIndex table) => Reader.GetTableRowSize(table);

        /// <summary>A column of a table's row as the metadata stores it: little-endian, 2 or 4 bytes wide.</summary>
        private int Column(TableIndex table, EntityHandle row, int offset, int width)
        {
            // Row numbers start at 1, hence the subtraction: in a table with 4-byte rows, row 3
            // begins 8 bytes in.
            var start = Reader.GetTableMetadataOffset(table) + (MetadataTokens.GetRowNumber(row) - 1) * RowSize(table);
            var bytes = metadata.AsSpan(start + offset, width);
            return width == 2
                ? BinaryPrimitives.ReadUInt16LittleEndian(bytes)
                : BinaryPrimitives.ReadInt32LittleEndian(bytes);
        }

        /// <summary>
        /// Builds "Namespace.Outer+Inner", taking the namespace from the outermost type. Resolve
        /// must put names together in the same way, or its lookups in byName would miss.
        /// </summary>
        private string FullName(TypeDefinitionHandle handle)
        {
            var type = Reader.GetTypeDefinition(handle);
            var outer = type.GetDeclaringType();
            var name = Reader.GetString(type.Name);
            return outer.IsNil ? Qualified(Reader.GetString(type.Namespace), name) : $"{FullName(outer)}+{name}";
        }

        /// <summary>The shipped type that a reference names, or null when another library defines it.</summary>
        private TypeNode? Resolve(TypeReferenceHandle handle)
        {
            var type = Reader.GetTypeReference(handle);
            var name = Reader.GetString(type.Name);
            switch (type.ResolutionScope.Kind)
            {
                // The scope of a nested type's reference is the reference to its holder. The
                // holder is resolved first, and the nested name is then looked up in the holder's
                // assembly; a holder from another library gives null.
                case HandleKind.TypeReference:
                    var outer = Resolve((TypeReferenceHandle)type.ResolutionScope);
                    return outer is null ? null : outer.Assembly.Find($"{outer.Assembly.FullName(outer.Handle)}+{name}");
                case HandleKind.AssemblyReference:
                    var assembly = Reader.GetAssemblyReference((AssemblyReferenceHandle)type.ResolutionScope);
                    return shipped.Find(Reader.GetString(assembly.Name), Qualified(Reader.GetString(type.Namespace), name));
                // Any other scope is taken to be this assembly itself.
                default:
                    return Find(Qualified(Reader.GetString(type.Namespace), name));
            }
        }

        /// <summary>The name by which the runtime finds the type that a reference names.</summary>
        public string QualifiedName(TypeReferenceHandle handle)
        {
            var type = Reader.GetTypeReference(handle);
            var name = Reader.GetString(type.Name);
            // A nested name is put in before the comma of its holder's name: "N.Outer, Lib"
            // becomes "N.Outer+Inner, Lib". The result is what Type.GetType gets when
            // GetUnderlyingEnumType meets an enum from another library.
            return type.ResolutionScope.Kind switch
            {
                HandleKind.TypeReference => QualifiedName((TypeReferenceHandle)type.ResolutionScope).Replace(",", $"+{name},"),
                HandleKind.AssemblyReference => $"{Qualified(Reader.GetString(type.Namespace), name)}, " +
                    Reader.GetString(Reader.GetAssemblyReference((AssemblyReferenceHandle)type.ResolutionScope).Name),
                _ => $"{Qualified(Reader.GetString(type.Namespace), name)}, {Name}",
            };
        }

        private static string Qualified(string @namespace, string name) => @namespace.Length == 0 ? name : $"{@namespace}.{name}";

        private string AttributeName(CustomAttribute attribute)
        {
            // An attribute class from another assembly is reached through a member reference, one
            // from this assembly through the method definition. The parent of a generic
            // attribute's constructor is a constructed type, for which the switch below gives an
            // empty name that matches no search.
            var type = attribute.Constructor.Kind == HandleKind.MemberReference
                ? Reader.GetMemberReference((MemberReferenceHandle)attribute.Constructor).Parent
                : Reader.GetMethodDefinition((MethodDefinitionHandle)attribute.Constructor).GetDeclaringType();
            return type.Kind switch
            {
                HandleKind.TypeReference => Reader.GetString(Reader.GetTypeReference((TypeReferenceHandle)type).Name),
                HandleKind.TypeDefinition => Reader.GetString(Reader.GetTypeDefinition((TypeDefinitionHandle)type).Name),
                _ => "",
            };
        }

        /// <summary>
        /// Gathers the shipped types that metadata names. It reads attributes' arguments as their provider, answering
        /// with the type it found, so that an enum argument can be read at its width.
        /// </summary>
        private sealed class Mentioned(Assembly assembly) : ICustomAttributeTypeProvider<Named>
        {
            private readonly MetadataReader reader = assembly.Reader;

            /// <summary>
            /// Filled by Add alone; the methods below end there.
            /// </summary>
            public HashSet<TypeNode> Types { get; } = [];

            public void Entity(EntityHandle handle)
            {
                // Callers pass optional handles without checking them, so nil is filtered here, as
                // are handles that belong to no table.
                if (handle.IsNil || !MetadataTokens.TryGetTableIndex(handle.Kind, out var table))
                    return;
                // Reduces a handle to types step by step: a member leads to its declaring type,
                // and a constructed type or a signature is decoded by Signatures, which calls
                // Entity back for each type it meets. Tables not listed add nothing.
                switch (table)
                {
                    case TableIndex.TypeDef:
                        Add(new TypeNode(assembly, (TypeDefinitionHandle)handle));
                        break;
                    case TableIndex.TypeRef:
                        Add(assembly.Resolve((TypeReferenceHandle)handle));
                        break;
                    case TableIndex.TypeSpec:
                        Signatures.Constructed(assembly.Constructed(handle), Entity);
                        break;
                    case TableIndex.MethodDef:
                        Entity(reader.GetMethodDefinition((MethodDefinitionHandle)handle).GetDeclaringType());
                        break;
                    case TableIndex.Field:
                        Entity(reader.GetFieldDefinition((FieldDefinitionHandle)handle).GetDeclaringType());
                        break;
                    case TableIndex.MemberRef:
                        // The parent alone would miss types that only the member's signature
                        // names, such as a parameter or a return type.
                        var member = reader.GetMemberReference((MemberReferenceHandle)handle);
                        Entity(member.Parent);
                        Signature(member.Signature);
                        break;
                    case TableIndex.MethodSpec:
                        var (method, arguments) = assembly.Instantiation(handle);
                        Entity(method);
                        Signatures.Instantiation(arguments, Entity);
                        break;
                    case TableIndex.StandAloneSig:
                        Signature(reader.GetStandaloneSignature((StandaloneSignatureHandle)handle).Signature);
                        break;
                }
            }

            /// <summary>A member's signature, or that of a method's local variables.</summary>
            public void Signature(BlobHandle blob) => Signatures.Member(reader.GetBlobReader(blob), Entity);

            public void Attributes(CustomAttributeHandleCollection attributes)
            {
                foreach (var attribute in attributes.Select(reader.GetCustomAttribute))
                {
                    Entity(attribute.Constructor);
                    // The decoded value is dropped. The call is made for its callbacks into this
                    // provider, which add the types that the arguments name.
                    attribute.DecodeValue(this);
                }
            }

            public void GenericParameters(GenericParameterHandleCollection parameters)
            {
                foreach (var parameter in parameters.Select(reader.GetGenericParameter))
                {
                    Attributes(parameter.GetCustomAttributes());
                    foreach (var constraint in parameter.GetConstraints().Select(reader.GetGenericParameterConstraint))
                    {
                        Entity(constraint.Type);
                        Attributes(constraint.GetCustomAttributes());
                    }
                }
            }

            /// <summary>
            /// Null stands for a type of another library; it is not recorded, but passed back so
            /// that the callers can still wrap it in a Named.
            /// </summary>
            private TypeNode? Add(TypeNode? type)
            {
                if (type is not null)
                    Types.Add(type);
                return type;
            }

            public Named GetTypeFromDefinition(MetadataReader _, TypeDefinitionHandle handle, byte __) =>
                new(Add(new TypeNode(assembly, handle)));

            /// <summary>
            /// Carries the name as well, since a type that is not shipped has only that to be found
            /// by.
            /// </summary>
            public Named GetTypeFromReference(MetadataReader _, TypeReferenceHandle handle, byte __) =>
                new(Add(assembly.Resolve(handle)), assembly.QualifiedName(handle));

            /// <summary>
            /// A typeof argument is stored in the attribute as a string, which has no handle to
            /// resolve, so the type is searched for by name.
            /// </summary>
            public Named GetTypeFromSerializedName(string name) => new(Add(assembly.shipped.FindSerialized(name)), name);

            /// <summary>
            /// An attribute stores an enum argument as a bare number, and the decoder must know its
            /// width to find where the next argument begins.
            /// </summary>
            public PrimitiveTypeCode GetUnderlyingEnumType(Named type)
            {
                // An enum from another library is loaded into the test process by name. A failure
                // throws, because a guessed width would garble the rest of the blob.
                if (type.Shipped is not { } shippedEnum)
                    return PrimitiveCode(Type.GetType(type.Elsewhere!, throwOnError: true)!.GetEnumUnderlyingType());
                var enumReader = shippedEnum.Assembly.Reader;
                // An enum's members are static constants. Its one instance field holds the value,
                // so the type of that field is the underlying type.
                return enumReader.GetTypeDefinition(shippedEnum.Handle).GetFields()
                    .Select(enumReader.GetFieldDefinition)
                    .Where(field => (field.Attributes & FieldAttributes.Static) == 0)
                    .Select(field => Signatures.FieldPrimitive(enumReader.GetBlobReader(field.Signature)))
                    .First();
            }

            /// <summary>
            /// The default covers int, the usual underlying type.
            /// </summary>
            private static PrimitiveTypeCode PrimitiveCode(Type type) => Type.GetTypeCode(type) switch
            {
                TypeCode.SByte => PrimitiveTypeCode.SByte,
                TypeCode.Byte => PrimitiveTypeCode.Byte,
                TypeCode.Int16 => PrimitiveTypeCode.Int16,
                TypeCode.UInt16 => PrimitiveTypeCode.UInt16,
                TypeCode.UInt32 => PrimitiveTypeCode.UInt32,
                TypeCode.Int64 => PrimitiveTypeCode.Int64,
                TypeCode.UInt64 => PrimitiveTypeCode.UInt64,
                _ => PrimitiveTypeCode.Int32,
            };

            /// <summary>
            /// The comma ends the type's name, so System.TypeCode does not match. Names from
            /// QualifiedName and from GetSystemType both have this form.
            /// </summary>
            public bool IsSystemType(Named type) => type.Elsewhere?.StartsWith("System.Type,", StringComparison.Ordinal) == true;

            public Named GetSystemType() => new(null, typeof(Type).AssemblyQualifiedName);

            /// <summary>
            /// A primitive is never one of the game's types, so there is nothing to record or to
            /// look up later.
            /// </summary>
            public Named GetPrimitiveType(PrimitiveTypeCode typeCode) => new(null);

            /// <summary>
            /// An array mentions nothing beyond its element type, so the element stands for it.
            /// </summary>
            public Named GetSZArrayType(Named elementType) => elementType;
        }

        /// <summary>A type that an attribute's argument names: one of the game's, or another by name.</summary>
        private sealed record Named(TypeNode? Shipped, string? Elsewhere = null);
    }
}
