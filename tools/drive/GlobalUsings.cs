global using System.Numerics;
global using Flickdisc.Engine.Drawing;
global using Flickdisc.Engine.Hosting;
global using Flickdisc.Engine.Interaction;
global using Flickdisc.Engine.Timing;
global using Flickdisc.Engine.Tree;
global using Flickdisc.Engine.Widgets;
