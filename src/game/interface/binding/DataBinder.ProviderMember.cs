namespace Mirrowfen.Game;

public sealed partial class DataBinder
{
    /// <summary>A member of a provider's data: the target is the provider, the member is looked up on its data type.</summary>
    public sealed class ProviderMember : Member
    {
        public IDataProvider? DataProvider => target as IDataProvider;

        public override object? Target => DataProvider?.GetData();

        public override Type? TargetType => DataProvider?.GetDataType();

        /// <summary>Resolves the member and gives its type.</summary>
        public Type? MemberType
        {
            get
            {
                Init();
                return wrapper.ReturnType;
            }
        }
    }
}
