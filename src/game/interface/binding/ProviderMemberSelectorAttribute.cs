namespace Mirrowfen.Game;

/// <summary>A <see cref="MemberSelectorAttribute"/> for members of a provider's data.</summary>
public sealed class ProviderMemberSelectorAttribute(Type returnType, Type parameterType)
    : MemberSelectorAttribute(returnType, parameterType, 90);
