// Prices and player parameters are the vocabulary of nearly every feature.
global using Flickdisc.Foundation.Parameters;
global using Flickdisc.Protocol;
global using Flickdisc.Protocol.Goods;
global using Flickdisc.Protocol.Storage;
