namespace Flickdisc.Server.Http;

/// <summary>The routes of one feature.</summary>
public interface IEndpoints
{
    void Map(Api api);
}
