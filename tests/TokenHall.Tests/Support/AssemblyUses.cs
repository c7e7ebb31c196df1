using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

namespace TokenHall.Tests.Support;

/// <summary>One thing that a compiled assembly uses of another: a type that it names, or a member that it reaches on one.</summary>
/// <param name="Member">The member's name, or null where the type itself is named.</param>
public sealed record AssemblyUse(Type Type, string? Member, bool IsField)
{
    public override string ToString() => Member is null ? Type.FullName! : $"{Type.FullName}.{Member}";
}

/// <summary>
/// Reads what one assembly uses of another from its metadata: every type that it refers to, in its code and its signatures
/// alike, and every field, method and constructor that it reaches on them. What it uses of its own types is left out.
/// </summary>
public static class AssemblyUses
{
    public static IReadOnlyList<AssemblyUse> Of(Assembly user, Assembly used)
    {
        using var file = new PEReader(File.OpenRead(user.Location));
        var metadata = file.GetMetadataReader();
        var name = used.GetName().Name!;
        var uses = new List<AssemblyUse>();
        foreach (var handle in metadata.TypeReferences)
        {
            if (NameOf(metadata, handle, name) is { } type)
            {
                uses.Add(new AssemblyUse(used.GetType(type, throwOnError: true)!, null, false));
            }
        }

        foreach (var handle in metadata.MemberReferences)
        {
            var member = metadata.GetMemberReference(handle);
            if (TypeReferenceOf(metadata, member.Parent) is { } parent && NameOf(metadata, parent, name) is { } type)
            {
                var isField = member.GetKind() == MemberReferenceKind.Field;
                uses.Add(new AssemblyUse(used.GetType(type, throwOnError: true)!, metadata.GetString(member.Name), isField));
            }
        }

        return uses;
    }

    /// <summary>The type that a member is reached on, which a generic type's instance names through its definition.</summary>
    private static TypeReferenceHandle? TypeReferenceOf(MetadataReader metadata, EntityHandle parent)
    {
        if (parent.Kind == HandleKind.TypeReference)
        {
            return (TypeReferenceHandle)parent;
        }

        if (parent.Kind != HandleKind.TypeSpecification)
        {
            return null;
        }

        var signature = metadata.GetBlobReader(metadata.GetTypeSpecification((TypeSpecificationHandle)parent).Signature);
        if (signature.ReadSignatureTypeCode() != SignatureTypeCode.GenericTypeInstance)
        {
            return null;
        }

        // The instance's kind (class or value type) comes before the definition.
        signature.ReadSignatureTypeCode();
        var definition = signature.ReadTypeHandle();
        return definition.Kind == HandleKind.TypeReference ? (TypeReferenceHandle)definition : null;
    }

    /// <summary>The full name of a referred type, as reflection writes it, when it lies in the named assembly.</summary>
    private static string? NameOf(MetadataReader metadata, TypeReferenceHandle handle, string assembly)
    {
        var type = metadata.GetTypeReference(handle);
        var name = metadata.GetString(type.Name);
        return type.ResolutionScope.Kind switch
        {
            HandleKind.AssemblyReference when metadata.GetString(
                metadata.GetAssemblyReference((AssemblyReferenceHandle)type.ResolutionScope).Name) == assembly =>
                type.Namespace.IsNil ? name : $"{metadata.GetString(type.Namespace)}.{name}",
            HandleKind.TypeReference when NameOf(metadata, (TypeReferenceHandle)type.ResolutionScope, assembly) is { } outer =>
                $"{outer}+{name}",
            _ => null,
        };
    }
}
