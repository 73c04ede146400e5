namespace Valkor.Data.RemoteConfigReaders;

/// <summary>The hook for one block of remote tuning. None is fetched from afar; each can be tried with test data.</summary>
public abstract class RemoteConfigReader : DataAsset
{
    public string m_TestData = ""; // JSON, with either kind of quote.

    public abstract void Init();

    public virtual void UpdateValues() { }

    public void SetValues(string value)
    {
        if (!string.IsNullOrWhiteSpace(value))
        {
            Apply(value.Replace('\'', '"'));
        }
    }

    public void SetTestData()
    {
        Init();
        SetValues(m_TestData);
    }

    protected abstract void Apply(string json);
}
