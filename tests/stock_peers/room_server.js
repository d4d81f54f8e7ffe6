// A stock Socket.IO server with one room: every connection joins it, and each event is relayed to the others as it came.
// It prints "listening PORT", then "connected ID", "relayed NAME" and, as a peer leaves, "left ID PONGS REASON".
// Its heartbeat is quick, so that even a short test sees a peer answer many pings, or be dropped for not answering them.
"use strict";
const http = require("node:http");
const { Server } = require("socket.io");

const web = http.createServer();
const io = new Server(web, { transports: ["websocket"], pingInterval: 200, pingTimeout: 1000 });

io.on("connection", (socket) => {
  let pongs = 0;
  socket.conn.on("packet", (packet) => {
    if (packet.type === "pong") pongs++;
  });
  socket.join("room");
  console.log(`connected ${socket.id}`);
  socket.onAny((name, ...payload) => {
    socket.to("room").emit(name, ...payload);
    console.log(`relayed ${name}`);
  });
  socket.on("disconnect", (reason) => console.log(`left ${socket.id} ${pongs} ${reason}`));
});

web.listen(0, "127.0.0.1", () => console.log(`listening ${web.address().port}`));

// It lives as long as its test holds its input open.
process.stdin.on("end", () => process.exit(0));
process.stdin.resume();
