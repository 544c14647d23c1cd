using System.Reflection.Metadata;

namespace Tools.Tests;

/// <summary>
/// Walks signature blobs as the metadata format lays them out, and hands over every type handle in them: a type that
/// a signature names, a modifier, a generic type, and a constructed type, whose own blob the caller walks in turn.
/// </summary>
internal static class Signatures
{
    /// <summary>The signature of a field, a property, a method or a method's local variables.</summary>
    public static void Member(BlobReader blob, Action<EntityHandle> found)
    {
        var header = blob.ReadSignatureHeader();
        switch (header.Kind)
        {
            case SignatureKind.Field:
                Type(ref blob, found);
                break;
            case SignatureKind.LocalVariables:
                Types(ref blob, blob.ReadCompressedInteger(), found);
                break;
            case SignatureKind.Method or SignatureKind.Property:
                Method(ref blob, header, found);
                break;
            default:
                throw new BadImageFormatException($"A signature of kind {header.Kind} stands for a member's.");
        }
    }

    /// <summary>The type arguments of a generic method's instantiation.</summary>
    public static void Instantiation(BlobReader blob, Action<EntityHandle> found)
    {
        blob.ReadSignatureHeader();
        Types(ref blob, blob.ReadCompressedInteger(), found);
    }

    /// <summary>The blob of a constructed type, which is one type.</summary>
    public static void Constructed(BlobReader blob, Action<EntityHandle> found) => Type(ref blob, found);

    /// <summary>The primitive type of a field, such as an enum's value field.</summary>
    public static PrimitiveTypeCode FieldPrimitive(BlobReader blob)
    {
        blob.ReadSignatureHeader();
        var code = blob.ReadSignatureTypeCode();
        return Enum.IsDefined((PrimitiveTypeCode)code)
            ? (PrimitiveTypeCode)code
            : throw new BadImageFormatException($"A field of type {code} stands where a primitive was expected.");
    }

    private static void Method(ref BlobReader blob, SignatureHeader header, Action<EntityHandle> found)
    {
        if (header.IsGeneric)
            blob.ReadCompressedInteger();
        var parameters = blob.ReadCompressedInteger();

        // The return type comes first.
        Types(ref blob, parameters + 1, found);
    }

    private static void Types(ref BlobReader blob, int count, Action<EntityHandle> found)
    {
        for (var i = 0; i < count; i++)
            Type(ref blob, found);
    }

    private static void Type(ref BlobReader blob, Action<EntityHandle> found)
    {
        switch (blob.ReadSignatureTypeCode())
        {
            case SignatureTypeCode.RequiredModifier or SignatureTypeCode.OptionalModifier:
                found(blob.ReadTypeHandle());
                Type(ref blob, found);
                break;
            case SignatureTypeCode.Pointer or SignatureTypeCode.ByReference or SignatureTypeCode.SZArray
                or SignatureTypeCode.Pinned or SignatureTypeCode.Sentinel:
                // What comes after a sentinel is the first of the optional arguments of a call with variable arguments.
                Type(ref blob, found);
                break;
            case SignatureTypeCode.Array:
                Type(ref blob, found);
                SkipShape(ref blob);
                break;
            case SignatureTypeCode.TypeHandle:
                found(blob.ReadTypeHandle());
                break;
            case SignatureTypeCode.GenericTypeInstance:
                // Class or value type, then the generic type and its arguments.
                blob.ReadCompressedInteger();
                found(blob.ReadTypeHandle());
                Types(ref blob, blob.ReadCompressedInteger(), found);
                break;
            case SignatureTypeCode.GenericTypeParameter or SignatureTypeCode.GenericMethodParameter:
                blob.ReadCompressedInteger();
                break;
            case SignatureTypeCode.FunctionPointer:
                Method(ref blob, blob.ReadSignatureHeader(), found);
                break;
            case SignatureTypeCode.Invalid:
                throw new BadImageFormatException("A signature holds no valid type.");
            default:
                // A primitive type, object, string, a typed reference or void, which name no type of the game.
                break;
        }
    }

    /// <summary>An array's rank, then its sizes and its lower bounds, each with their count first.</summary>
    private static void SkipShape(ref BlobReader blob)
    {
        blob.ReadCompressedInteger();
        for (var sizes = blob.ReadCompressedInteger(); sizes > 0; sizes--)
            blob.ReadCompressedInteger();
        for (var bounds = blob.ReadCompressedInteger(); bounds > 0; bounds--)
            blob.ReadCompressedSignedInteger();
    }
}
