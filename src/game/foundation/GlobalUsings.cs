// Prices and player parameters are the vocabulary of nearly every feature.
global using Flickdisc.Foundation;
global using Flickdisc.Foundation.Dates;
global using Flickdisc.Foundation.Files;
global using Flickdisc.Foundation.Formulas;
global using Flickdisc.Foundation.Installation;
global using Flickdisc.Foundation.Languages;
global using Flickdisc.Foundation.Parameters;
global using Flickdisc.Foundation.Progress;
global using Flickdisc.Foundation.Scene;
global using Flickdisc.Protocol;
global using Flickdisc.Protocol.Goods;
global using Flickdisc.Protocol.Storage;
