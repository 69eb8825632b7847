namespace Mirrowfen.Game;

public sealed partial class JsonStorageTest
{
    /// <summary>One value of each kind the storages keep, plain and masked.</summary>
    public sealed class PrimitiveData : AbstractPersistentData
    {
        public int intValue;
        public long longValue;
        public float floatValue;
        public double doubleValue;
        public bool boolValue;
        public SecuredInt sintValue;
        public SecuredLong slongValue;
        public SecuredFloat sfloatValue;
        public SecuredDouble sdoubleValue;
    }
}
