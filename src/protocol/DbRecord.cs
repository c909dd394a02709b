namespace Flickdisc.Protocol;

/// <summary>Marks a backend record of which the device keeps a copy.</summary>
public abstract class DbRecord<T> where T : DbRecord<T>;
