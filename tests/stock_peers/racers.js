// Stock Socket.IO clients that race each other in a global room of the game's server, from the socket token to the result.
// The plan comes as JSON on the standard input: the server's address, each racer's token, account and payloads, and the
// payloads of the lobby states. One after the other the racers sign in and join, then they all line up, race and finish.
// What each one heard is printed as one JSON line; a racer that waits in vain for an event fails the run.
"use strict";
const { io } = require("socket.io-client");

const Patience = 15000;

function listen(socket) {
  const heard = [];
  let read = 0;
  let wake = () => {};
  socket.onAny((name, payload) => {
    heard.push({ name, payload });
    wake();
  });
  // Passes over other events until one comes that the test accepts.
  async function expect(name, accept = () => true) {
    const deadline = Date.now() + Patience;
    for (;;) {
      while (read < heard.length) {
        const event = heard[read++];
        if (event.name === name && accept(event.payload)) return event.payload;
      }
      const left = deadline - Date.now();
      if (left <= 0) throw new Error(`"${name}" never came; heard ${heard.map((event) => event.name).join(", ")}`);
      await new Promise((resolve) => {
        wake = resolve;
        setTimeout(resolve, left);
      });
    }
  }
  return { heard, expect };
}

async function arrive(plan, racer) {
  const socket = io(plan.url, { transports: ["websocket"], reconnection: false, forceNew: true });
  const inbox = listen(socket);
  const pings = { count: 0 };
  socket.io.on("ping", () => pings.count++);
  await new Promise((resolve, reject) => {
    socket.once("connect", resolve);
    socket.once("connect_error", (error) =>
      reject(new Error(`${racer.account} could not connect: ${error.message} ${error.description?.message ?? ""}`)),
    );
  });
  socket.emit("socketauth", { t: racer.token, qx_id: racer.account });
  const registration = await inbox.expect("register");
  socket.emit("getPlayerInfo", racer.player);
  socket.emit("joinGame", racer.join);
  await inbox.expect("spawn", (spawn) => spawn.i === registration.i);
  return { racer, socket, inbox, pings, id: registration.i, sid: socket.id };
}

async function race(plan) {
  const racers = [];
  for (const racer of plan.racers) racers.push(await arrive(plan, racer));

  const spawned = (racer) => racer.inbox.heard.filter((event) => event.name === "spawn").length;
  for (const racer of racers) {
    while (spawned(racer) < racers.length) await racer.inbox.expect("spawn");
  }
  for (const { socket } of racers) {
    for (const state of plan.lineUp) socket.emit("ChangeLobbyState", state);
    socket.emit("updateTotalRacesPlayed");
  }
  for (const { inbox } of racers) await inbox.expect("CanStartTheRace");
  for (const { socket, racer } of racers) {
    socket.emit("ChangeLobbyState", plan.racing);
    socket.emit("updatePosition", racer.position);
  }
  for (const { inbox } of racers) await inbox.expect("updatePosition");
  for (const { socket, racer } of racers) {
    socket.emit("RaceCompleted", racer.result);
    socket.emit("ChangeLobbyState", plan.completed);
  }
  const report = [];
  for (const { socket, inbox, pings, id, sid } of racers) {
    const result = await inbox.expect("calculateTheResult");
    // A quick race can end before the third ping is due: the pings are counted over a few intervals at least.
    for (const deadline = Date.now() + 5000; pings.count < 3 && Date.now() < deadline; )
      await new Promise((resolve) => setTimeout(resolve, 20));
    const names = (name) => inbox.heard.filter((event) => event.name === name);
    report.push({
      id,
      sid,
      spawns: names("spawn").map((event) => event.payload.i),
      positions: names("updatePosition").map((event) => event.payload.d),
      pings: pings.count,
      result,
    });
    socket.disconnect();
  }
  return report;
}

let input = "";
process.stdin.on("data", (chunk) => (input += chunk));
process.stdin.on("end", () =>
  race(JSON.parse(input)).then(
    (report) => {
      console.log(JSON.stringify(report));
      process.exit(0);
    },
    (failure) => {
      console.error(failure.message);
      process.exit(1);
    },
  ),
);
